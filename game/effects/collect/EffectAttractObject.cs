/// <summary>Something that pops up and then flies to a target, for <see cref="AttractorEffect"/>.</summary>
public abstract class EffectAttractObject : Behaviour
{
    public const int NoSequence = -1;

    protected const int FullTurn = 360;

    public Spread appearDuration = (0.4f, 0.65f);

    /// <summary>How far it bursts out.</summary>
    public Spread appearRange = (1.5f, 2);

    public Spread attractDuration = (0.6f, 1.2f);
    public bool allowRotate = true;
    public EventID onAttractedEvent = EventID.CoinCollect;

    private readonly Lifetime _journey = new();

    public event Action? OnAttracted;

    /// <summary>Its place in a batch that arrives one after another.</summary>
    public int Part { get; private set; } = NoSequence;

    public int Total { get; private set; } = NoSequence;

    /// <summary>Cancelled by the next launch, and when the object is put away.</summary>
    protected CancellationToken Journey => _journey.Token;

    public abstract void DoAnimation(object target);

    public abstract void Init(object? data);

    /// <summary>Adds a callback, which is never held twice.</summary>
    public void SetCallback(Action callback) => OnAttracted = OnAttracted - callback + callback;

    public void SetPart(int part) => Part = part;

    public void SetTotal(int total) => Total = total;

    protected override void OnDisable()
    {
        OnAttracted = null;
        _journey.End();
    }

    /// <summary>Grows from nothing through an appear, flies, and then tells of its arrival.</summary>
    protected void Travel(Func<Sequence> appear, Func<Sequence> fly)
    {
        _journey.End();
        OnAttracted += () => this.PostEvent(onAttractedEvent);
        Owner.LocalScale = Vector3.Zero;
        appear().TiedTo(Journey).OnComplete(() => fly().TiedTo(Journey).OnComplete(() => OnAttracted?.Invoke()));
    }

    /// <summary>Adds a turn about one of the object's own axes.</summary>
    protected Motion TurnBy(Vector3 axis, float degrees, float seconds)
    {
        var from = Owner.LocalRotation;
        return Motion.Of(Owner, () => 0f, Turn, degrees, seconds);

        void Turn(float angle) =>
            Owner.LocalRotation = from * Quaternion.CreateFromAxisAngle(axis.Unit(), float.DegreesToRadians(angle));
    }

    protected Motion TurnAtRandom(Vector3 axis, float seconds) => TurnBy(axis, Dice.Int(-FullTurn, FullTurn), seconds);
}
