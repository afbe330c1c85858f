namespace Tandrove.Editor;

/// <summary>
/// A date that moves on by the frames that are stepped, not by the wall: what the calendar paces, such as the time
/// between two ads, then comes out the same on a slow machine as on a quick one.
/// </summary>
internal sealed class FrameCalendar : TimeProvider
{
    private DateTimeOffset _start = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _start.AddSeconds(Clock.RealTime);

    /// <summary>Call it before the application quits: the next one counts its frames from nought.</summary>
    public void KeepWhatHasPassed() => _start = GetUtcNow();
}
