/// <summary>A reward that bursts out spinning and swings to its target, in the interface or in the world.</summary>
public sealed class ObjectCollectable : EffectAttractObject
{
    /// <summary>
    /// At the default 0.5 seconds a turn, 200 loops last 100 seconds; the end of the journey stops
    /// them sooner.
    /// </summary>
    private const int SpinLoops = 200;

    public bool isUIObject;
    public float offsetZ;
    public Ease appearEase = Ease.OutBack;

    /// <summary>Seconds for one turn in the interface.</summary>
    public float rotateDuration = 0.5f;

    /// <summary>How much later than the one before it each of a sequence arrives.</summary>
    public float delayPart = 0.05f;

    public Vector3 rotateAxis = Space.Forward;

    /// <summary>
    /// Each flight draws one set. The interface slides only X and Y, so easeZ counts only in the
    /// world.
    /// </summary>
    public List<EasingSet> easingSets =
        [new(Ease.InSine, Ease.Linear, Ease.InBack), new(Ease.InBack, Ease.Linear, Ease.InSine)];

    /// <summary>In the interface, the object itself.</summary>
    public Widget rectTrans = null!;

    public override void Init(object? data)
    {
        // The interface sets the depth outright, while the world adds a height to the present
        // position, so there the object must be placed before Init is called.
        if (isUIObject)
            Owner.LocalPosition = Owner.LocalPosition with { Z = offsetZ };
        else
            Owner.Position += Space.Up * offsetZ;
    }

    public override void DoAnimation(object target)
    {
        Owner.Active = true;
        if (isUIObject)
            Travel(AppearInInterface, () => FlyInInterface((Widget)target));
        else
            Travel(AppearInWorld, () => FlyInWorld((Vector3)target));
    }

    protected override void OnWake()
    {
        // Runs at wake, so isUIObject must be set by then. Both interface sequences slide through
        // this reference.
        if (isUIObject)
            rectTrans = (Widget)Owner;
    }

    private Sequence AppearInInterface()
    {
        if (allowRotate)
        {
            // Set before TurnBy, which turns onward from the rotation it finds.
            Owner.LocalRotation = Space.Turn(yaw: Dice.Float(0, FullTurn));
            // Tied to the journey by itself rather than joined to the sequence, so it spins on
            // through the flight and does not hold back the appear's completion.
            TurnBy(rotateAxis, FullTurn, rotateDuration).Eased(Ease.Linear).Looped(SpinLoops).TiedTo(Journey);
        }

        var seconds = appearDuration.Draw();
        return new Sequence(Owner)
            .Then(rectTrans.SlideTo(Dice.Direction() * appearRange.Draw(), seconds).Eased(Ease.OutCirc))
            .With(Owner.ScaleTo(1, seconds).Eased(Ease.OutQuad));
    }

    private Sequence FlyInInterface(Widget target)
    {
        var (seconds, eases) = (attractDuration.Draw(), easingSets.GetRandom());
        // The slides to 0 are measured from the new parent, so the parent has to change before
        // they are built.
        Owner.SetParent(target);
        // The appear left the scale at 1, so this step serves to carry the wait. Part 3 waits 3 *
        // 0.05 = 0.15 seconds; outside a batch Part is -1, which Max turns into no wait.
        return new Sequence(Owner)
            .Then(Owner.ScaleTo(1, seconds).Eased(Ease.Linear).After(delayPart * Math.Max(0, Part)))
            .With(rectTrans.SlideTo(Axis.X, 0, seconds).Eased(eases.easeX))
            .With(rectTrans.SlideTo(Axis.Y, 0, seconds).Eased(eases.easeY));
    }

    private Sequence AppearInWorld()
    {
        // The flat direction is laid on the ground plane: its Y becomes Z, and the height stays as
        // it was.
        var (seconds, burst) = (appearDuration.Draw(), Dice.Direction() * appearRange.Draw());
        var appear = new Sequence(Owner)
            .Then(Owner.MoveTo(Owner.Position + new Vector3(burst.X, 0, burst.Y), seconds).Eased(Ease.OutCirc))
            .With(Owner.ScaleTo(1, seconds).Eased(appearEase));
        return allowRotate ? appear.With(TurnBy(rotateAxis, FullTurn, seconds).Eased(Ease.OutCirc)) : appear;
    }

    private Sequence FlyInWorld(Vector3 target)
    {
        var (seconds, eases) = (attractDuration.Draw(), easingSets.GetRandom());
        // The emitter is optional; without one the object flies with no trail.
        var trail = Owner.FindBelow<ParticleEmitter>();
        var flight = new Sequence(Owner)
            .Then(Owner.ScaleTo(1, seconds).Eased(Ease.Linear))
            .With(Owner.MoveTo(Axis.X, target.X, seconds).Eased(eases.easeX))
            .With(Owner.MoveTo(Axis.Y, target.Y, seconds).Eased(eases.easeY))
            .With(Owner.MoveTo(Axis.Z, target.Z, seconds).Eased(eases.easeZ))
            .OnStart(() => trail?.Play());
        return allowRotate ? flight.With(TurnAtRandom(Space.Up, seconds).Eased(Ease.InSine)) : flight;
    }
}
