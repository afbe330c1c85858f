namespace Tandrove.Engine;

/// <summary>
/// Something that plays out over time: a <see cref="Motion"/> or a <see cref="Sequence"/>. It runs by itself from the
/// moment it is made, unless a sequence takes it in, and ends early with its target or its token.
/// </summary>
public abstract class Tween
{
    // Frame times are floats; without slack, thirty sixtieths could fall short of half a second.
    private protected const double Slack = 1e-5;

    private bool _hasStarted;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    public bool IsOver { get; private set; }

    /// <summary>The whole of it, delay and loops included.</summary>
    public float Seconds => Delay + Length;

    internal object? Target { get; }
    internal object? Id { get; set; }
    internal float Delay { get; set; }
    internal bool InRealTime { get; set; }
    internal double Elapsed { get; set; }
    internal long BornInPass { get; set; }
    internal CancellationTokenRegistration Tie { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Ended { get; set; }

    private protected abstract float Length { get; }

    /// <summary>Stops it where it is, without completing it.</summary>
    public void Kill()
    {
        if (Close())
            Guard.Run(Ended);
    }

    /// <param name="time">Seconds since it was made, or since its place in a sequence.</param>
    internal void AdvanceTo(double time)
    {
        if (Target is SceneObject { IsAlive: false } or Behaviour { IsAlive: false })
            Kill();
        if (IsOver || time + Slack < Delay)
            return;

        if (!_hasStarted)
        {
            _hasStarted = true;
            Guard.Run(Started);
            if (IsOver)
                return;
        }

        var isLast = time + Slack >= Seconds;
        Apply(isLast ? Length : Math.Max(0, time - Delay));
        Guard.Run(Updated);
        if (isLast && Close())
        {
            Guard.Run(Completed);
            Guard.Run(Ended);
        }
    }

    private protected abstract void Apply(double time);

    private protected virtual void OnClosed()
    {
    }

    private bool Close()
    {
        if (IsOver)
            return false;

        IsOver = true;
        Tie.Unregister();
        Tweens.Remove(this);
        OnClosed();
        return true;
    }
}
