/*
 * Checks that the distance, positive inside and negative outside, is measured to the outline of
 * the joined strokes.
 */
using SkiaSharp;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class DistanceFieldTests
{
    /// <summary>
    /// At (100, 50) the edges inside the overlap are only 10 away, yet 50 is expected; (230, 140)
    /// lies 30 and 40 off the corner, so 50 outside.
    /// </summary>
    [Theory]
    [InlineData(-30, 50, -30)]
    [InlineData(10, 50, 10)]
    [InlineData(100, 50, 50)]
    [InlineData(230, 140, -50)]
    public void Distance_is_to_the_outer_edge_of_strokes_that_overlap(float x, float y, float expected)
    {
        using var strokes = SKPath.ParseSvgPathData("M0 0H110V100H0Z M90 0H200V100H90Z");

        Assert.Equal(expected, new DistanceField(strokes).At(new Vector2(x, y)), tolerance: 2);
    }
}
