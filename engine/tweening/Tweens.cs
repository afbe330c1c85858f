namespace Tandrove.Engine;

/// <summary>The running tweens. One that a sequence has taken in is reached only through that sequence.</summary>
public static class Tweens
{
    private static readonly Roster<Tween> Running = new();
    private static long _pass;

    public static int Count => Running.Count;

    /// <summary>Kills the tweens that have this target or this id.</summary>
    public static void Kill(object targetOrId)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == targetOrId || targetOrId.Equals(tween.Id))
                tween.Kill();
        }
    }

    public static void KillAll()
    {
        foreach (var tween in Running)
            tween.Kill();
    }

    internal static void Add(Tween tween)
    {
        tween.BornInPass = _pass;
        Running.Add(tween);
    }

    internal static void Remove(Tween tween) => Running.Remove(tween);

    internal static void Step()
    {
        _pass++;
        foreach (var tween in Running)
        {
            // One that a callback of this pass began has had none of this frame's time.
            if (tween.BornInPass == _pass)
                continue;

            try
            {
                tween.AdvanceTo(tween.Elapsed += tween.InRealTime ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception error)
            {
                Log.Exception(error);
                tween.Kill();
            }
        }
    }
}
