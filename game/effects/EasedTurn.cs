/// <summary>Lets a model swing round after its parent, which turns on the spot.</summary>
public sealed class EasedTurn : Behaviour
{
    /// <summary>Per second: the turn is all but over after an eighth of one.</summary>
    private const float Briskness = 28;

    private const float Aligned = 0.99999f;

    private Quaternion _shown;

    protected override void OnEnable() => (_shown, Owner.LocalRotation) = (Owner.Parent!.Rotation, Quaternion.Identity);

    protected override void OnLateFrame()
    {
        // A model at rest is left untouched, so that it need not be drawn again.
        var goal = Owner.Parent!.Rotation;
        if (_shown == goal)
            return;

        var isThere = Math.Abs(Quaternion.Dot(_shown, goal)) > Aligned;
        _shown = isThere ? goal : Quaternion.Slerp(_shown, goal, 1 - MathF.Exp(-Briskness * Clock.Delta));
        Owner.Rotation = _shown;
    }
}
