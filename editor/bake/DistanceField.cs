/*
 * Cuts the outline's contours into short straight edges once, in the constructor, then measures
 * each queried point against all of them. The size of the result comes from the nearest edge and
 * its sign from whether the path contains the point. Both use the same path, so they agree on
 * where the boundary lies.
 */
using SkiaSharp;

namespace Tandrove.Editor;

/// <summary>How far any point lies inside (positive) or outside (negative) an outline.</summary>
public sealed class DistanceField
{
    private const float StepLength = 6;

    private readonly SKPath _outline;
    private readonly List<(Vector2 From, Vector2 To)> _edges = [];

    public DistanceField(SKPath outline)
    {
        // Where strokes overlap, their hidden edges would leave dents inside the letter.
        _outline = outline.Simplify() ?? outline;
        using var measure = new SKPathMeasure(_outline, forceClosed: true);
        do
        {
            // A contour 20 units long gives 4 steps, so 4 edges that each span 5 units.
            var steps = (int)MathF.Ceiling(measure.Length / StepLength);
            for (var step = 0; step < steps; step++)
                _edges.Add((PointOn(measure, step / (float)steps), PointOn(measure, (step + 1f) / steps)));
        }
        while (measure.NextContour());
    }

    public float At(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var (from, to) in _edges)
        {
            var along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
            // An edge whose ends coincide divides 0 by 0 above; MinNumber passes over the
            // resulting NaN, which Min would keep.
            nearest = float.MinNumber(nearest, Vector2.DistanceSquared(point, Vector2.Lerp(from, to, along)));
        }

        return MathF.Sqrt(nearest) * (_outline.Contains(point.X, point.Y) ? 1 : -1);
    }

    private static Vector2 PointOn(SKPathMeasure measure, float share) => measure.GetPosition(measure.Length * share);
}
