namespace Tandrove.Engine;

/// <summary>
/// Something that an object is or does. It wakes when its object is first active, and runs while that object is active
/// and it is itself enabled. An error in any of its calls is logged and the frame goes on.
/// </summary>
public abstract class Behaviour
{
    private CancellationTokenSource? _life;
    private Lifetime? _run;
    private bool _isAwake;

    public SceneObject Owner { get; internal set; } = null!;

    public bool IsAlive => Owner.IsAlive;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner != null)
                Refresh();
        }
    } = true;

    public bool IsRunning { get; private set; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken WhileAlive => IsAlive ? (_life ??= new()).Token : new CancellationToken(canceled: true);

    /// <summary>Cancelled when the behaviour next stops running.</summary>
    public CancellationToken WhileRunning => (_run ??= new Lifetime()).Token;

    internal bool HasStarted { get; set; }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, with every field wired, before anything else.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which it runs, when all that came with it has woken.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and tween of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>A press began over the object's collider, whatever part of the interface lies over it.</summary>
    protected internal virtual void OnPress() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a behaviour that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (Owner.ActiveInScene && !_isAwake)
        {
            _isAwake = true;
            Guard.Run(this, static self => self.OnWake());
        }

        if (IsRunning == (Owner.ActiveInScene && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Add(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            Lifecycle.Remove(this);
            _run?.End();
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    internal void Finish()
    {
        _life?.Cancel();
        if (_isAwake)
            Guard.Run(this, static self => self.OnDestroy());
    }
}
