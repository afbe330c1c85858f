using System.Collections.Concurrent;

namespace Tandrove.Editor;

/// <summary>Makes the whole set. Each level has a seed of its own, so the order of the work changes nothing.</summary>
public static class LevelSet
{
    private const int Threads = 3;

    /// <summary>Outlines that are given their level by hand.</summary>
    private static readonly (int Level, string Outline)[] Showpieces =
    [
        (9, "cross"), (LevelCurve.FirstGarageLevel, "twin blocks"), (15, "heart"), (23, "pinwheel"), (100, "heart"),
        (LevelCurve.LevelCount, "crown"),
    ];

    /// <param name="made">Told of each level, with the name of its outline, as it is finished.</param>
    /// <returns>The levels in order.</returns>
    public static LevelDesign[] Generate(Action<int, string, LevelDesign> made)
    {
        var levels = new LevelDesign[LevelCurve.LevelCount];
        Keep(1, "tutorial", TutorialBoard.Make());

        var briefs = Plan();
        Parallel.ForEach(
            Partitioner.Create(briefs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Threads },
            brief => TryMake(brief));

        // Not every outline can be made to play as its level asks; the next choice then takes its place.
        foreach (var failed in briefs.Where(brief => levels[brief.Level - 1] == null).ToArray())
        {
            briefs.Remove(failed);
            briefs.Add(LevelBrief.Choices(failed.Level, briefs).Except([failed]).First(TryMake));
        }

        return levels;

        bool TryMake(LevelBrief brief)
        {
            var level = LevelGenerator.Make(brief);
            if (level != null)
                Keep(brief.Level, brief.Outline.Name, level);
            return level != null;
        }

        void Keep(int number, string outline, LevelDesign level) => made(number, outline, levels[number - 1] = level);
    }

    /// <summary>A first brief for every level after the tutorial.</summary>
    public static List<LevelBrief> Plan()
    {
        List<LevelBrief> briefs = [];
        foreach (var (level, outline) in Showpieces)
            briefs.Add(LevelBrief.Choices(level, briefs).First(brief => brief.Outline.Name == outline));
        foreach (var level in LevelCurve.Levels.Skip(1).Except(Showpieces.Select(showpiece => showpiece.Level)))
            briefs.Add(LevelBrief.Choices(level, briefs).First());
        return briefs;
    }
}
