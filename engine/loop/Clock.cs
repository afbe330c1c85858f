namespace Tandrove.Engine;

/// <summary>Game time, which <see cref="Scale"/> slows or halts, real time, and the date.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    // A stall counts as one short frame, so nothing jumps after it.
    private const float LongestFrame = 0.1f;

    private static double _physicsTime;

    static Clock() => ProcessState.OnReset(() =>
    {
        Time = RealTime = _physicsTime = 0;
        Delta = RealDelta = 0;
        Frame = 0;
        Scale = 1;
    });

    public static float Scale { get; set; } = 1;
    public static int Frame { get; private set; }
    public static double Time { get; private set; }
    public static float Delta { get; private set; }
    public static double RealTime { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Settings.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => App.Settings.Calendar.GetUtcNow().UtcDateTime;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (Time - _physicsTime < PhysicsDelta)
            return false;

        _physicsTime += PhysicsDelta;
        return true;
    }
}
