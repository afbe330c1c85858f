namespace Tandrove.Engine;

/// <summary>One playing of an animation on a track of a skeleton.</summary>
public sealed class TrackEntry(SkeletalAnimation animation, bool loops, float delay)
{
    /// <summary>At its end; for one that loops, at the end of every loop.</summary>
    public event Action<TrackEntry>? Completed;

    public SkeletalAnimation Animation => animation;

    internal TrackEntry? Next { get; set; }

    /// <summary>Seconds into the animation; below 0 while its delay runs.</summary>
    internal float Time { get; private set; } = -delay;

    internal bool HasCompleted { get; private set; }

    internal void Advance(float seconds, Skeleton skeleton)
    {
        if (HasCompleted && !loops)
            return;

        var before = Time;
        Time += seconds;
        var isAtEnd = Time >= animation.Seconds;
        foreach (var raised in animation.Events)
        {
            if (raised.Time >= before && (raised.Time < Time || isAtEnd))
                skeleton.Raise(this, raised);
        }

        if (!isAtEnd)
            return;

        (Time, HasCompleted) = (loops ? 0 : animation.Seconds, true);
        Completed?.Invoke(this);
        skeleton.Complete(this);
    }
}
