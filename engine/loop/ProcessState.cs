namespace Tandrove.Engine;

/// <summary>
/// The one way in which static state returns to its first values when an application starts. A class that keeps any
/// says so in its static constructor.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
