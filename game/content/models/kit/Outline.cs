namespace Tandrove.Content;

/// <summary>An outline lifted to a height, with the finish that a surface has where it passes through it.</summary>
public readonly record struct Ring(Outline Outline, float Y, Finish Finish)
{
    public Vector3 this[int index] => new(Outline.Points[index].X, Y, Outline.Points[index].Y);
}

/// <summary>
/// A closed line on the ground (x and z), anticlockwise from above. All of it must be in sight of its first point,
/// from which it is filled.
/// </summary>
public sealed record Outline(params Vector2[] Points)
{
    public static Outline Circle(float radius, int sides = 16) =>
        new([.. Enumerable.Range(0, sides).Select(side => radius * Direction((side + 0.5f) / sides))]);

    /// <param name="steps">The straight pieces of each corner; with none the corners are sharp.</param>
    public static Outline Rectangle(float width, float length, float radius = 0, int steps = 0)
    {
        var points = new Vector2[4 * (steps + 1)];
        var reach = new Vector2(width / 2 - radius, length / 2 - radius);
        for (var i = 0; i < points.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, steps + 1);
            var centre = reach * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            points[i] = centre + radius * Direction((corner + (float)step / Math.Max(steps, 1)) / 4);
        }

        return new Outline(points);
    }

    public static Outline Of(Rect area, float radius = 0, int steps = 0) =>
        Rectangle(area.Width, area.Height, radius, steps).Moved(area.Center.X, area.Center.Y);

    /// <summary>Points forward, with its middle on the origin.</summary>
    public static Outline Arrow(float length, float headWidth, float headLength, float shaftWidth)
    {
        const float round = 0.02f;
        var (tip, neck, barb, shaft) = (length / 2, length / 2 - headLength, headWidth / 2, shaftWidth / 2);
        Vector2[] left =
        [
            new(-round / 2, tip), new(-barb, neck + round), new(round / 2 - barb, neck), new(-shaft, neck),
            new(-shaft, round - tip), new(round - shaft, -tip),
        ];
        return new Outline([.. left, .. left.Reverse().Select(point => point with { X = -point.X })]);
    }

    public Ring At(float y, Finish finish) => new(this, y, finish);

    public Outline Moved(float x, float z) => new(Array.ConvertAll(Points, point => point + new Vector2(x, z)));

    /// <summary>With every side moved inward by the distance, or outward by a negative one.</summary>
    public Outline Inset(float distance)
    {
        var points = new Vector2[Points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (Inward(i + points.Length - 1), Inward(i));
            points[i] = Points[i] + distance * (before + after) / (1 + Vector2.Dot(before, after));
        }

        return new Outline(points);
    }

    private static Vector2 Direction(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    private Vector2 Inward(int side)
    {
        var along = Vector2.Normalize(Points[(side + 1) % Points.Length] - Points[side % Points.Length]);
        return new Vector2(-along.Y, along.X);
    }
}
