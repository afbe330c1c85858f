/// <summary>The VIP booster's helicopter.</summary>
public sealed class Helicopter : Behaviour
{
    private const float OwnSpeed = -1;

    public float speed;
    public Animator? anim;

    /// <summary>A straight flight, timed by the distance from where it is now, wherever it then starts.</summary>
    public Sequence MoveToTarget(Vector3 target, Action? reachedTarget, float overrideSpeed = OwnSpeed)
    {
        var seconds = Vector3.Distance(Owner.Position, target) / (overrideSpeed == OwnSpeed ? speed : overrideSpeed);
        return new Sequence(Owner)
            .Then(Owner.MoveTo(target, seconds).Eased(Ease.OutSine))
            .OnComplete(() => reachedTarget?.Invoke());
    }

    /// <summary>Swings round, with whatever it carries.</summary>
    public Motion TurnTo(Quaternion goal, float seconds)
    {
        var from = Quaternion.Identity;
        return Motion.Of(Owner, () => 0f, share => Owner.Rotation = Quaternion.Slerp(from, goal, share), 1, seconds)
            .Eased(Ease.InOutSine)
            .OnStart(() => from = Owner.Rotation);
    }
}
