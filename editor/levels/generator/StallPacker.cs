using System.Runtime.InteropServices;

namespace Tandrove.Editor;

/// <summary>
/// Fills an outline with vehicles by annealing: a stall is drawn, and takes the place of those in its way if that
/// covers more cells or, less often as the board cools, even if it does not.
/// </summary>
public sealed class StallPacker
{
    private const int Sweeps = 900;
    private const float Hottest = 1.3f;
    private const float Coldest = 0.2f;

    /// <summary>The worth, in cells, of two vehicles side by side with an end in line: ranks look laid out.</summary>
    private const float FlushEnd = 0.35f;

    /// <summary>How firmly each type is held to its share of the vehicles.</summary>
    private const float Crowding = 0.22f;

    /// <summary>A loss of this many times the heat is as good as never accepted, and saves the draw.</summary>
    private const float Hopeless = 8;

    private const float Clash = float.NegativeInfinity;

    private readonly (Stall Stall, float Worth)[] _stalls;

    /// <summary>What each two stalls are worth together, beyond their own worths.</summary>
    private readonly float[][] _bonds;

    /// <param name="mix">About how many vehicles of each type the board should hold.</param>
    public StallPacker(IEnumerable<(Stall Stall, float Worth)> stalls, Func<VehicleType, float> mix)
    {
        _stalls = [.. stalls];
        _bonds = [.. _stalls.Select(_ => new float[_stalls.Length])];
        for (var i = 0; i < _stalls.Length; i++)
        {
            var stall = _stalls[i].Stall;
            var crowding = Crowding * _stalls[i].Worth / mix(stall.Type);
            for (var j = 0; j <= i; j++)
                _bonds[i][j] = _bonds[j][i] = Bond(stall, _stalls[j].Stall, crowding);
        }
    }

    /// <returns>The stalls taken, and the cells that they cover less the cost of what sticks out.</returns>
    public (List<Stall> Stalls, float Cover) Pack(Random random)
    {
        List<int> taken = [];
        var held = new float[_stalls.Length];
        var twins = _stalls.Select(offer => offer.Stall.Twins.Length).DefaultIfEmpty().Max();
        for (var sweep = 0; sweep <= Sweeps; sweep++)
        {
            var heat = sweep == Sweeps ? 0 : twins * float.Lerp(Hottest, Coldest, (float)sweep / Sweeps);
            for (var stall = 0; stall < _stalls.Length; stall++)
            {
                var gain = Gain(stall, taken, held);
                if (gain > 0 || (gain > -Hopeless * heat && random.NextSingle() < MathF.Exp(gain / heat)))
                    Take(stall, taken, held);
            }
        }

        return ([.. taken.Select(stall => _stalls[stall].Stall)], taken.Sum(stall => _stalls[stall].Worth));
    }

    private float Gain(int stall, List<int> taken, float[] held)
    {
        var (gain, bonds) = (_stalls[stall].Worth, _bonds[stall]);
        foreach (var other in CollectionsMarshal.AsSpan(taken))
            gain += bonds[other] == Clash ? -held[other] : bonds[other];
        return gain;
    }

    /// <param name="held">What the board would lose with each taken stall.</param>
    private void Take(int stall, List<int> taken, float[] held)
    {
        taken.RemoveAll(other => _bonds[stall][other] == Clash);
        taken.Add(stall);
        foreach (var one in taken)
        {
            held[one] = _stalls[one].Worth;
            foreach (var other in taken)
                held[one] += one == other ? 0 : _bonds[one][other];
        }
    }

    private static float Bond(Stall a, Stall b, float crowding)
    {
        if (a.Overlaps(b) || !a.CanPass(b) || !b.CanPass(a))
            return Clash;

        var flushEnds = 0;
        foreach (var twin in b.Twins)
            flushEnds += FlushEnds(a.Twins[0], twin);
        return FlushEnd * flushEnds * a.Twins.Length - (a.Type == b.Type ? crowding * b.Twins.Length : 0);
    }

    private static int FlushEnds(Footprint a, Footprint b)
    {
        const float slack = Paving.Cell / 3;
        var apart = b.Center - a.Center;
        if (MathF.Abs(Vector2.Dot(a.Forward, b.Forward)) < 0.99f ||
            MathF.Abs(MathF.Abs(Vector2.Dot(apart, a.Right)) - Paving.CellsWide * Paving.Cell) > slack)
        {
            return 0;
        }

        var (along, longer) = (Vector2.Dot(apart, a.Forward), (b.Length - a.Length) / 2);
        return (MathF.Abs(along + longer) < slack ? 1 : 0) + (MathF.Abs(along - longer) < slack ? 1 : 0);
    }
}
