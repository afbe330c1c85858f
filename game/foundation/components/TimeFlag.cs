/// <summary>One mark in game time, to ask how long ago it was set.</summary>
public static class TimeFlag
{
    /// <summary>0 until it is set.</summary>
    public static float flag;

    static TimeFlag() => ProcessState.OnReset(() => flag = 0);

    public static void SaveTime() => flag = (float)Clock.Time;

    /// <summary>The first call only sets the mark.</summary>
    public static bool CheckTimeRange(float range)
    {
        if (flag != 0)
            return Clock.Time - flag >= range;

        SaveTime();
        return false;
    }
}
