/*
 * Judges the levels against LevelCurve and against one another, working from finished reports.
 * Faults runs Make and Difficulty for each level and puts the level's number before their
 * findings, then adds what Range finds in the set as a whole. Level numbers start at 1 and the
 * list at 0, so a level's report is at number - 1 and the one before it at number - 2.
 */
namespace Tandrove.Editor;

/// <summary>Finds where the levels, taken as a set, break the promises that the game makes of its curve.</summary>
public static class SetCheck
{
    private const double OpeningWinRate = 0.9;
    private const double HardWinRate = 0.1;
    private const int HardFromLevel = 20;
    private const int LargestAtLeast = 58;
    private const int AllColors = 10;
    private const int ShortestMeanRun = 3;

    /// <param name="set">The reports of all levels, in order.</param>
    public static IEnumerable<string> Faults(IReadOnlyList<LevelReport> set) =>
    [
        .. from level in Enumerable.Range(1, set.Count)
           from fault in Make(level, set).Concat(Difficulty(level, set))
           select $"level {level} {fault}",
        .. Range([.. set.Select(report => report.Level)]),
    ];

    private static IEnumerable<string> Make(int number, IReadOnlyList<LevelReport> set)
    {
        var level = set[number - 1].Level;
        if (level.VehicleCount < LevelCurve.FewestVehicles(number))
            yield return $"has fewer than {LevelCurve.FewestVehicles(number)} vehicles";
        if (number < LevelCurve.FirstGarageLevel && level.GarageCount > 0)
            yield return "has a garage too early";
        if (number <= LevelCurve.ColorsApartUntilLevel && Paintwork.LookAlikePairs(level.QueueColors) > 0)
            yield return "has like-looking colours too early";
        if (level.MeanRun < ShortestMeanRun)
            yield return "has a queue without runs";
        if (number > 1 && AreAlike(level, set[number - 2].Level))
            yield return "is laid out like the level before";
    }

    private static IEnumerable<string> Difficulty(int number, IReadOnlyList<LevelReport> set)
    {
        // A board too broken to play has no rates to judge; its own check has already named the
        // reason.
        if (set[number - 1].Rates is not { } rates)
            yield break;
        if (LevelCurve.BeatOf(number) == Beat.Opening && rates.Careless < OpeningWinRate)
            yield return "is too hard for a beginner";
        if (LevelCurve.BeatOf(number) != Beat.Hard)
            yield break;

        if (number >= HardFromLevel && rates.Careless > HardWinRate)
            yield return "gets the warning but is won without care";

        // The first and last levels have one neighbour. A neighbour without rates compares as
        // false and raises nothing. For the careful player a tie is already a fault, while the
        // careless player's rate may equal a neighbour's: 40% beside 40% fails only for the
        // careful one.
        var neighbours = set.Where((_, index) => Math.Abs(index + 1 - number) == 1).Select(report => report.Rates);
        if (neighbours.Any(other => other?.Careful <= rates.Careful || other?.Careless < rates.Careless))
            yield return "gets the warning but is no harder than a neighbour";
    }

    private static IEnumerable<string> Range(LevelDesign[] levels)
    {
        var later = levels.Skip(LevelCurve.FirstGarageLevel - 1).ToArray();
        // Multiplying avoids the rounding of a whole-number division: of 10 later levels, 3 with
        // garages give 9 and fail, while 4 give 12 and pass.
        if (later.Count(level => level.GarageCount > 0) * 3 < later.Length)
            yield return "garages stand in less than a third of the later levels";
        if (levels.All(level => level.VehicleCount < LargestAtLeast))
            yield return $"no level has {LargestAtLeast} vehicles";
        if (levels.All(level => level.QueueColors.Length < AllColors))
            yield return "no level has every colour";
    }

    /// <summary>
    /// More than half of a's bodies must coincide with one of b's: of 10 pieces, 5 are still
    /// accepted and 6 are alike.
    /// </summary>
    private static bool AreAlike(LevelDesign a, LevelDesign b) =>
        a.Pieces.Count(piece => b.Pieces.Any(other => other.Body.Coincides(piece.Body))) * 2 > a.Pieces.Count;
}
