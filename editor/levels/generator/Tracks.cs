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

    private static Vector2[] EvenSteps(Func<float, Vector2> curve)
    {
        List<Vector2> points = [curve(0)];
        for (var sample = 1; sample <= Samples; sample++)
        {
            var point = curve((float)sample / Samples);
            if (Vector2.Distance(point, points[^1]) >= Cell / StepsPerCell)
                points.Add(point);
        }

        return [.. points];
    }
}
