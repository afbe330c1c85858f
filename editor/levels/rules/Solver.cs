namespace Tandrove.Editor;

/// <summary>Finds a winning order of taps, knowing the whole queue and what the garages hold.</summary>
public static class Solver
{
    private const int MostPositions = 300_000;

    /// <returns>The entries to tap, or null when no win was found.</returns>
    public static int[]? Solve(Puzzle puzzle)
    {
        var win = SimulatedPlayer.Careful.Play(puzzle, WinRates.Tries).FirstOrDefault(attempt => attempt.IsWon) ??
            Search(new Attempt(puzzle), []);
        return win == null ? null : puzzle.TapsFor(win.Moved);
    }

    private static Attempt? Search(Attempt attempt, HashSet<(Traffic, int, long)> seen)
    {
        if (attempt.IsWon)
            return attempt;
        if (seen.Count >= MostPositions || !seen.Add((attempt.Traffic, attempt.PassengersLeft, Parked(attempt))))
            return null;

        foreach (var vehicle in attempt.Choices)
        {
            var next = attempt.Copy();
            next.Move(vehicle);
            if (Search(next, seen) is { } win)
                return win;
        }

        return null;
    }

    // Which slot a vehicle stands in changes nothing, so the slots are sorted into one number, a byte each.
    private static long Parked(Attempt attempt) => attempt.Slots.ToArray()
        .Where(slot => slot.FreeSeats > 0)
        .Select(slot => (int)slot.Color << 4 | slot.FreeSeats)
        .Order()
        .Aggregate(0L, (key, slot) => key << 8 | (byte)slot);
}
