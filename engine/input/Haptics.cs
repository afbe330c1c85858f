namespace Tandrove.Engine;

public enum HapticPattern { LightImpact, MediumImpact }

/// <summary>A desktop cannot shake, so patterns are only recorded.</summary>
public static class Haptics
{
    static Haptics() => ProcessState.OnReset(() => (Count, Last) = (0, null));

    public static int Count { get; private set; }
    public static HapticPattern? Last { get; private set; }

    public static void Play(HapticPattern pattern) => (Count, Last) = (Count + 1, pattern);
}
