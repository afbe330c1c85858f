/*
 * Searches by nested trial and error for a board and queue that play as the level should. Make
 * works through a few packed drafts, and Tune gives each one repeated draws of arrows and colours,
 * then repeated queues for each board that passes the early checks. Simulated win rates steer the
 * strain of the next queue. One Random, started from the brief's seed, runs through it all, so
 * adding or reordering a draw changes what comes after.
 */
namespace Tandrove.Editor;

/// <summary>
/// Makes a level from its brief: packs a board, then draws arrows, colours and queues until it plays as the curve asks.
/// </summary>
public static class LevelGenerator
{
    private const int DraftsTried = 4;
    private const int ArrowDraws = 50;
    private const int SymmetricDraws = 20;
    private const int QueueDraws = 25;
    private const int QuickTries = 30;
    private const int PlanningTries = 60;
    private const double QuickSlack = 0.08;
    private const double MostClear = 0.3;
    private const double StrainStep = 0.12;

    /// <returns>Null when no board in this outline could be brought onto the curve.</returns>
    public static LevelDesign? Make(LevelBrief brief)
    {
        var random = new Random(brief.Seed);
        var colors = Paintwork.ColorsFor(brief.Level, random);
        // The sequence is lazy: a later draft is tuned only once those before it have failed, and
        // with the random state they left.
        return BoardDraft.For(brief, random)
            .Take(DraftsTried)
            .Select(draft => Tune(brief, draft, colors, random))
            .FirstOrDefault(level => level != null);
    }

    private static LevelDesign? Tune(LevelBrief brief, BoardDraft draft, Colors[] colors, Random random)
    {
        // Carried over from queue to queue and board to board, so a new board starts from the
        // strain the last one reached.
        var strain = LevelCurve.BeatOf(brief.Level) == Beat.Hard ? 0.6 : 0.3;
        for (var draw = 0; draw < ArrowDraws; draw++)
        {
            var tangle = 0.4f + 0.8f * random.NextSingle();
            var stalls = draw < SymmetricDraws
                ? Arrows.Point(draft.Stalls, tangle, random)
                : Arrows.PointSingly(draft.Stalls, tangle, random);
            if (stalls == null)
                continue;

            var pieces = Paintwork.Paint(stalls, brief, colors, random);
            var board = Puzzle.Of(new(pieces, []));
            if (board.Vehicles.Length < LevelCurve.FewestVehicles(brief.Level) || IsLoose(board))
                continue;

            for (var queue = 0; queue < QueueDraws; queue++)
            {
                var puzzle = board with { Queue = [.. QueueWriter.Write(board, strain, random)] };
                var ease = Ease(brief.Level, WinRates.Of(puzzle, QuickTries, seed: 1));
                // With win rates 0.25 above their bands and none below, strain rises by 0.12 *
                // 0.25 = 0.03 for the next queue.
                strain = Math.Clamp(strain + StrainStep * (ease.TooEasy - ease.TooHard), 0, 1);
                if (ease.TooEasy + ease.TooHard <= QuickSlack && IsOnCurve(brief.Level, puzzle))
                    return new(pieces, puzzle.Queue);
            }
        }

        return null;
    }

    private static bool IsOnCurve(int level, Puzzle puzzle)
    {
        // Exact comparison works because Ease clamps to a plain 0 inside the bands, edges
        // included.
        if (Ease(level, WinRates.Of(puzzle)) != (0, 0))
            return false;

        var (least, most) = LevelCurve.PlanningWins(level);
        var planning = SimulatedPlayer.Planning.WinRate(puzzle, PlanningTries);
        return planning >= least && planning <= most;
    }

    /// <summary>A board on which most vehicles can simply drive off is no puzzle.</summary>
    private static bool IsLoose(Puzzle board)
    {
        var traffic = Traffic.AtStartOf(board);
        // With 40 vehicles standing, the board is loose once more than OpenSlots + 12 can leave.
        return traffic.Clear(board).Count > Lot.OpenSlots + traffic.Standing.Count * MostClear;
    }

    /// <summary>How far the win rates lie above and below the curve's bands.</summary>
    private static (double TooEasy, double TooHard) Ease(int level, WinRates rates)
    {
        var (careless, careful) = (LevelCurve.CarelessWins(level), LevelCurve.CarefulWins(level));
        // Both sums can be positive at once, as when careless play wins too often and careful play
        // too seldom; equal misses leave the strain unchanged.
        return (Math.Max(0, rates.Careless - careless.Most) + Math.Max(0, rates.Careful - careful.Most),
            Math.Max(0, careless.Least - rates.Careless) + Math.Max(0, careful.Least - rates.Careful));
    }
}
