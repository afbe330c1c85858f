namespace Tandrove.Editor;

/// <summary>Curves along which vehicles stand nose to tail.</summary>
public sealed class Tracks : Paving
{
    private const int StepsPerCell = 4;
    private const int Samples = 4000;

    private readonly Vector2[][] _tracks;

    /// <param name="curves">Each maps 0 to 1 onto the lot.</param>
    private Tracks(IEnumerable<Func<float, Vector2>> curves)
    {
        _tracks = [.. curves.Select(EvenSteps)];
        Cells =
        [
            .. _tracks.SelectMany(track => track.Chunk(StepsPerCell))
                .SelectMany(cell => Enumerable.Repeat(cell[0], CellsWide)),
        ];
    }

    public override IReadOnlyList<Vector2> Cells { get; }

    /// <summary>Arms that wind out from one radius to the lot's edge, <paramref name="pitch"/> apart.</summary>
    public static Tracks Spiral(int arms, float from, float pitch)
    {
        const float rim = 6.8f;
        return new(Enumerable.Range(0, arms).Select(arm => (Func<float, Vector2>)(along => Polar(
            float.Lerp(from, rim, along), MathF.Tau * (arm + along * (rim - from) / pitch) / arms))));
    }

    /// <summary>Half circles, one inside the other, on straight legs.</summary>
    public static Tracks Arches(float legs, params float[] radii) => new(radii.Select(radius =>
        (Func<float, Vector2>)(along =>
        {
            var past = (along * 2 - 1) * (legs + radius * MathF.PI / 2);
            var turned = Math.Clamp(past / radius, -MathF.PI / 2, MathF.PI / 2);
            return Polar(radius, turned) - Vector2.UnitY * MathF.Abs(past - turned * radius);
        })));

    public override IEnumerable<Footprint> Places(Footprint piece)
    {
        var steps = CellsLong(piece) * StepsPerCell;
        return
            from track in _tracks
            from tail in Enumerable.Range(0, Math.Max(0, track.Length - steps))
            let forward = Vector2.Normalize(track[tail + steps] - track[tail])
            select piece with { Center = track[tail + steps / 2], Forward = forward };
    }

    private static Vector2 Polar(float radius, float fromTop) =>
        new Vector2(MathF.Sin(fromTop), MathF.Cos(fromTop)) * radius;

    /// <summary>
    /// The steps are even in number too, so that a vehicle can stand on the very middle of the curve.
    /// </summary>
    private static Vector2[] EvenSteps(Func<float, Vector2> curve)
    {
        var points = Enumerable.Range(0, Samples + 1).Select(sample => curve((float)sample / Samples)).ToArray();
        List<double> distances = [0];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            distances.Add(distances[^1] + Vector2.Distance(from, to));

        var steps = 2 * (int)(distances[^1] / (Cell / StepsPerCell) / 2);
        return [.. Enumerable.Range(0, steps + 1).Select(step => PointAt(distances[^1] * step / steps))];

        Vector2 PointAt(double distance)
        {
            var found = distances.BinarySearch(distance);
            var next = Math.Clamp(found < 0 ? ~found : found, 1, Samples);
            var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
            return Vector2.Lerp(points[next - 1], points[next], (float)share);
        }
    }
}
