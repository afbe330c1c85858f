namespace Tandrove.Editor;

/// <summary>Points the vehicles of a packed board by taking it apart, so that it can always be emptied.</summary>
public static class Arrows
{
    /// <summary>Chains deeper than this are no more welcome: they leave the player nothing to choose.</summary>
    private const int DeepEnough = 3;

    /// <summary>Twins point alike, so the arrows keep the board's symmetry.</summary>
    /// <param name="tangle">From 0, where arrows point any open way, to 1, where they make chains.</param>
    /// <returns>The stalls in their order, each facing its way; null when some lock one another in.</returns>
    public static Stall[]? Point(Stall[] stalls, float tangle, Random random)
    {
        var ways = (
            from index in Enumerable.Range(0, stalls.Length)
            let stall = stalls[index]
            let others = Enumerable.Range(0, stalls.Length).Where(other => other != index).ToArray()
            from way in stall.IsGarage ? [stall] : new[] { stall, stall.Reversed }
            where way.FitsItself && others.All(other => way.CanPass(stalls[other]))
            select (Index: index, Way: way, After: others.Where(other => WaitsFor(way, stalls[other])).ToArray()))
            .ToArray();

        var depths = new int[stalls.Length];
        var pointed = new Stall[stalls.Length];
        for (var left = stalls.Length; left > 0; left--)
        {
            var open = ways.Where(way => depths[way.Index] == 0 && way.After.All(other => depths[other] > 0)).ToArray();
            if (open.Length == 0)
                return null;

            var next = open.MaxBy(way => tangle * Math.Min(Depth(way.After), DeepEnough) + 2 * random.NextSingle());
            (pointed[next.Index], depths[next.Index]) = (next.Way, Depth(next.After));
        }

        return pointed;

        int Depth(int[] after) => 1 + after.Select(other => depths[other]).DefaultIfEmpty().Max();
    }

    /// <summary>Each twin points its own way. Mirrored twins cannot face each other, so this tangles more.</summary>
    public static Stall[]? PointSingly(Stall[] stalls, float tangle, Random random)
    {
        var singles = stalls.SelectMany(stall => stall.Twins.Select(twin => stall with { Twins = [twin] }));
        if (Point([.. singles], tangle, random) is not { } pointed)
            return null;

        var twins = new Queue<Footprint>(pointed.Select(single => single.Twins[0]));
        return [.. stalls.Select(stall => stall with { Twins = [.. stall.Twins.Select(_ => twins.Dequeue())] })];
    }

    private static bool WaitsFor(Stall stall, Stall other)
    {
        var first = stall.Twins[0];
        if (stall.IsGarage)
            return !other.IsGarage && other.Twins.Any(twin => Lot.Lane(first).Touches(twin));

        // A garage stays shut while a vehicle stands on its apron, so it is never in that vehicle's way.
        var obstacles = other.IsGarage
            ? other.Twins.Select(Lot.Apron).Where(apron => !apron.Touches(first))
            : other.Twins;
        return obstacles.Any(obstacle => Lot.RoadCheck(first).Touches(obstacle));
    }
}
