namespace Tandrove.Editor;

/// <summary>A level's place in the beat of three that the hard-level warning sets.</summary>
public enum Beat
{
    Opening,
    Hard,
    Breather,
    Rising,
}

/// <summary>
/// How the set grows: what each level is meant to hold, and how often each player is meant to win it.
/// </summary>
public static class LevelCurve
{
    /// <summary>One level for each file that the game plays.</summary>
    public const int LevelCount = GamePattern.LevelFileCount;

    public const int FirstGarageLevel = 12;
    public const int ColorsApartUntilLevel = 30;

    private const int FirstHardLevel = 5;

    public static IEnumerable<int> Levels => Enumerable.Range(1, LevelCount);

    public static Beat BeatOf(int level) =>
        level < FirstHardLevel ? Beat.Opening : Beat.Hard + (level - FirstHardLevel) % 3;

    public static int FewestVehicles(int level) => level >= 60 ? 40 : level >= 20 ? 25 : 0;

    public static int Vehicles(int level) =>
        (int)Math.Round(Through(level, (2, 6), (4, 10), (6, 17), (12, 24), (20, 31), (40, 38), (60, 45), (140, 55)) +
            ByBeat(level, hard: 1, breather: -0.6, rising: 0) * Through(level, (5, 2), (140, 6)));

    public static int ColorCount(int level) => (int)Math.Round(ByBeat(
        level,
        hard: Through(level, (5, 4), (14, 5), (26, 6), (50, 8), (95, 10)),
        breather: Through(level, (6, 3), (21, 4), (60, 5), (140, 7)),
        rising: Through(level, (4, 3), (7, 4), (22, 5), (60, 7), (140, 9))));

    /// <summary>Every other level, which the beat of three spreads over hard levels and easy ones alike.</summary>
    public static bool HasGarages(int level) => level >= FirstGarageLevel && level % (level < 24 ? 4 : 2) == 0;

    /// <summary>The first garages have nothing parked before them, so the first tap shows what a garage does.</summary>
    public static bool HasBareAprons(int level) => level < 20;

    public static (double Least, double Most) CarefulWins(int level)
    {
        var aim = ByBeat(
            level,
            hard: Through(level, (5, 0.93), (20, 0.66), (60, 0.52), (140, 0.42)),
            breather: Through(level, (6, 1), (140, 0.97)),
            rising: Through(level, (7, 1), (13, 0.98), (22, 0.9), (140, 0.72)));
        return (aim - 0.04, aim + 0.04);
    }

    /// <summary>Wide bands: the planning player only has to feel the same beat as the careful one.</summary>
    public static (double Least, double Most) PlanningWins(int level) => BeatOf(level) switch
    {
        Beat.Hard => (Through(level, (5, 0.7), (40, 0.4)), Through(level, (14, 1), (20, 0.9), (60, 0.75))),
        Beat.Rising => (0.78, 1),
        _ => (0.92, 1),
    };

    public static (double Least, double Most) CarelessWins(int level) => BeatOf(level) switch
    {
        Beat.Opening => (0.97, 1),
        Beat.Hard => (Through(level, (5, 0.15), (11, 0)), Through(level, (5, 0.45), (11, 0.12), (20, 0))),
        Beat.Breather => (Through(level, (6, 0.7), (12, 0.35), (21, 0.1), (36, 0)), 1),
        _ => (Through(level, (7, 0.4), (13, 0.12), (22, 0)), Through(level, (7, 0.7), (31, 0.1))),
    };

    private static double ByBeat(int level, double hard, double breather, double rising) => BeatOf(level) switch
    {
        Beat.Hard => hard,
        Beat.Breather => breather,
        _ => rising,
    };

    /// <summary>The value on a line through the points, flat beyond its ends.</summary>
    private static double Through(int level, params (int Level, double Value)[] points)
    {
        var from = points.LastOrDefault(point => point.Level <= level, points[0]);
        var to = points.FirstOrDefault(point => point.Level >= level, points[^1]);
        return double.Lerp(from.Value, to.Value, (level - from.Level) / Math.Max(1.0, to.Level - from.Level));
    }
}
