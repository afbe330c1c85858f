/*
 * Checks a level in two stages and gathers the faults in a LevelReport. Balance, Placing and
 * Grazes look at the design alone: seats against passengers, where pieces stand, and what they
 * touch. Only a design without such faults becomes a Puzzle, which is then played for its win
 * rates and searched for a solution. If none is found, Stranded tells whether vehicles are locked
 * in for good.
 */
namespace Tandrove.Editor;

/// <summary>Finds what is wrong with one level. Each fault is a line that names the entry and the reason.</summary>
public static class LevelCheck
{
    private const double FairWinRate = 0.2;

    /// <summary>Pieces may stand edge to edge.</summary>
    private const float Contact = 0.001f;

    /// <summary>
    /// Levels are checked in parallel, but AsOrdered keeps each report at its level's index, and
    /// callers pair the two by position.
    /// </summary>
    public static LevelReport[] RunAll(LevelDesign[] levels) => [.. levels.AsParallel().AsOrdered().Select(Run)];

    public static LevelReport Run(LevelDesign level)
    {
        List<string> faults = [.. Balance(level), .. Placing(level), .. Grazes(level)];
        if (level.VehicleCount is 0 or > VehicleSet.Capacity)
            faults.Add($"{level.VehicleCount} vehicles, where a level holds 1 to {VehicleSet.Capacity}");

        // Playing a broken board says nothing about the real game.
        if (faults.Count > 0)
            return new(level, faults, null, null);

        var puzzle = Puzzle.Of(level);
        var (rates, solution) = (WinRates.Of(puzzle), Solver.Solve(puzzle));
        // With no solution the stranded entries are named. If none is stranded, the single line
        // about the slots stands in, so a null solution comes with at least one fault. Fairness is
        // judged only for a level that can be won.
        if (solution == null)
            faults.AddRange(Stranded(puzzle).DefaultIfEmpty($"no way to win with {Lot.OpenSlots} slots was found"));
        else if (rates.Careful < FairWinRate)
            faults.Add($"unfair: the careful player wins {rates.Careful:0%} of tries");
        return new(level, faults, rates, solution);
    }

    /// <summary>
    /// Goes through the colours and not the vehicles, so that a colour with passengers but no
    /// vehicle is caught too, as 0 seats. Each vehicle that a piece lists is counted, not just the
    /// piece.
    /// </summary>
    private static IEnumerable<string> Balance(LevelDesign level) =>
        from color in Enum.GetValues<Colors>()
        let seats = level.Pieces.SelectMany(piece => piece.Types.Zip(piece.Colors))
            .Where(vehicle => vehicle.Second == color)
            .Sum(vehicle => vehicle.First.GetMaxNumberPassenger())
        let passengers = level.Queue.Count(passenger => passenger == color)
        where seats != passengers
        select $"{color} has {seats} seats for {passengers} passengers";

    private static IEnumerable<string> Placing(LevelDesign level)
    {
        foreach (var (entry, piece) in level.Pieces.Index())
        {
            if (!piece.IsOnGround)
                yield return $"VD[{entry}] does not stand flat on the ground";
            if (!Lot.Holds(piece.Body))
                yield return $"VD[{entry}] sticks out of the lot";
            else if (!piece.Grounds.All(Lot.Holds))
                yield return $"the apron of VD[{entry}] sticks out of the lot";
        }

        // Pairs gives both orders of two pieces; keeping the lower entry first names each overlap
        // once.
        foreach (var (entry, piece, otherEntry, other) in Pairs(level).Where(pair => pair.Entry < pair.OtherEntry))
        {
            if (Overlap(piece.Body, other.Body))
                yield return $"VD[{entry}] overlaps VD[{otherEntry}]";
            else if (piece.IsGarage && other.IsGarage && piece.Grounds.Any(a => other.Grounds.Any(b => Overlap(a, b))))
                yield return $"the garages VD[{entry}] and VD[{otherEntry}] are on each other's ground";
        }
    }

    private static IEnumerable<string> Grazes(LevelDesign level)
    {
        // Both orders are needed here, since one piece may graze the other's lane while its own
        // lane is free.
        foreach (var (entry, piece, otherEntry, other) in Pairs(level))
        {
            var obstacles = other.Stands.Append(other.Body).ToArray();
            if (piece.Stands.Any(vehicle => obstacles.Any(obstacle => Lot.GrazesLane(vehicle, obstacle))))
                yield return $"VD[{otherEntry}] grazes the lane of VD[{entry}]: the road check misses it";
            if (piece.IsGarage && Lot.GrazesApron(piece.Body, other.Body))
                yield return $"VD[{otherEntry}] grazes the apron of VD[{entry}]: the watch misses it";
        }
    }

    /// <summary>The entries that stay on the board however many slots there are.</summary>
    private static IEnumerable<string> Stranded(Puzzle puzzle)
    {
        // Lets clear vehicles leave one after another, without regard to slots, until none is
        // clear. What is left is stranded; Distinct is there because several vehicles can share an
        // entry.
        var traffic = Traffic.AtStartOf(puzzle);
        while (traffic.Clear(puzzle) is { IsEmpty: false } clear)
            traffic = traffic.After(puzzle, clear.First);

        return puzzle.Vehicles.Where((_, vehicle) => (traffic.Standing | traffic.Indoors).Contains(vehicle))
            .Select(vehicle => $"VD[{vehicle.Entry}] can never leave")
            .Distinct();
    }

    /// <summary>
    /// Shrinking one footprint by 0.001 lets pieces that only share an edge pass.
    /// </summary>
    private static bool Overlap(Footprint a, Footprint b) => a.Grown(-Contact).Touches(b);

    private static IEnumerable<(int Entry, LevelPiece Piece, int OtherEntry, LevelPiece Other)> Pairs(
        LevelDesign level) =>
        from one in level.Pieces.Index()
        from other in level.Pieces.Index()
        where one.Index != other.Index
        select (one.Index, one.Item, other.Index, other.Item);
}
