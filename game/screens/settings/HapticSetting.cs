/// <summary>A vibration switch kept in memory. The game goes by the stored preference instead.</summary>
public static class HapticSetting
{
    public static bool hapticStatus;

    static HapticSetting() => ProcessState.OnReset(() => hapticStatus = false);
}
