/// <summary>A star that tumbles out and swings to a world position, in the x-y plane.</summary>
public sealed class BigStarCollectable : EffectAttractObject
{
    private const float AppearedScale = 0.5f;

    public float startScale = 0.6f;
    public float endScale = 0.3f;
    public SceneObject icon = null!;

    public override void Init(object? data)
    {
    }

    public override void DoAnimation(object target)
    {
        // It comes from its pool inactive, and would fly unseen.
        Owner.Active = true;
        // The lambda puts off Fly until the appear is over, so its duration is drawn and its
        // tweens are built only then. The cast waits too: a target that is no Vector3 throws after
        // the appear, not here.
        Travel(Appear, () => Fly((Vector3)target));
    }

    /// <summary>
    /// Sizes the icon alone; the sequences scale Owner, which Travel starts from zero.
    /// </summary>
    protected override void OnStart() => icon.LocalScale = new Vector3(startScale);

    private Sequence Appear()
    {
        var seconds = appearDuration.Draw();
        // The starting depth is dropped, and the burst ends at z = 0. Fly tweens only X and Y, so
        // it stays there.
        var goal = Owner.Position.AsVector2() + Dice.Direction() * appearRange.Draw();
        var appear = new Sequence(Owner)
            .Then(Owner.MoveTo(new Vector3(goal, 0), seconds).Eased(Ease.OutCirc))
            .With(Owner.ScaleTo(AppearedScale, seconds).Eased(Ease.OutBack));
        if (!allowRotate)
            return appear;

        // Must come before TurnAtRandom, because TurnBy reads its starting rotation when it is
        // called.
        Owner.Rotation = Space.Turn(roll: Dice.Int(0, FullTurn));
        return appear.With(TurnAtRandom(Space.Forward, seconds).Eased(Ease.OutCirc));
    }

    private Sequence Fly(Vector3 target)
    {
        var seconds = attractDuration.Draw();
        var flight = new Sequence(Owner)
            .Then(Owner.MoveTo(Axis.X, target.X, seconds).Eased(Ease.InBack))
            .With(Owner.MoveTo(Axis.Y, target.Y, seconds).Eased(Ease.InSine))
            .With(Owner.ScaleTo(endScale, seconds).Eased(Ease.InSine));
        return allowRotate ? flight.With(TurnAtRandom(Space.Forward, seconds).Eased(Ease.InSine)) : flight;
    }
}
