/*
 * Wraps a yes-or-no test on a point, and builds larger shapes by nesting such tests in closures.
 * Nothing is computed until Contains is called, which then runs down through the nested tests, so
 * a region is immutable and costs more to query the more parts it has.
 */
namespace Tandrove.Editor;

/// <summary>
/// A part of the square from −1 to 1, y pointing up the screen. Outlines are put together from these.
/// </summary>
public sealed class Region(Func<Vector2, bool> contains)
{
    public static Region operator |(Region a, Region b) => new(point => a.Contains(point) || b.Contains(point));

    public static Region operator &(Region a, Region b) => new(point => a.Contains(point) && b.Contains(point));

    public static Region operator -(Region a, Region b) => new(point => a.Contains(point) && !b.Contains(point));

    public static Region Box(float halfWidth, float halfHeight) =>
        new(point => MathF.Abs(point.X) <= halfWidth && MathF.Abs(point.Y) <= halfHeight);

    /// <summary>
    /// For example, Between(0, 0, 1, 0.5) is a box of half-sizes 0.5 and 0.25 moved to (0.5, 0.25).
    /// </summary>
    public static Region Between(float left, float bottom, float right, float top) =>
        Box((right - left) / 2, (top - bottom) / 2).At((left + right) / 2, (bottom + top) / 2);

    public static Region Disc(float radius) => new(point => point.Length() <= radius);

    public static Region Rhombus(float radius) => new(point => MathF.Abs(point.X) + MathF.Abs(point.Y) <= radius);

    public static Region Polygon(params (float X, float Y)[] corners) => new(point =>
    {
        var inside = false;
        // Starting from the last corner closes the outline without repeating the first.
        var a = corners[^1];
        foreach (var b in corners)
        {
            // Counts edges crossed to the right of the point; an odd count means inside. The two
            // height tests must differ, which skips level edges and so keeps the division from
            // meeting zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
            a = b;
        }

        return inside;
    });

    /// <summary>The square as rows of blocks, top row first, where '#' is filled.</summary>
    public static Region Blocks(params string[] rows) => Box(0.999f, 0.999f) & new Region(point =>
        rows[(int)((1 - point.Y) / 2 * rows.Length)][(int)((point.X + 1) / 2 * rows[0].Length)] == '#');

    public bool Contains(Vector2 point) => contains(point);

    /// <summary>
    /// Moves the shape by (x, y) by moving the point back the other way.
    /// </summary>
    public Region At(float x, float y) => new(point => Contains(point - new Vector2(x, y)));

    /// <summary>The right half, and its image on the left.</summary>
    public Region Mirrored() => new(point => Contains(point with { X = MathF.Abs(point.X) }));

    /// <summary>
    /// Joins the shape with its three quarter turns about the origin by testing the point turned
    /// each way.
    /// </summary>
    public Region FourTimesRound() => new(point =>
        Contains(point) || Contains(-point) || Contains(new(point.Y, -point.X)) || Contains(new(-point.Y, point.X)));
}
