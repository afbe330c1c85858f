/*
 * Checks that a mesh vertex stays small while its colour, paint and gloss survive both storage and
 * a copy made with another position and normal.
 */
using System.Runtime.CompilerServices;

namespace Tandrove.Tests;

public class MeshTests
{
    [Fact]
    public void A_vertex_keeps_its_colour_and_shares_in_36_bytes_and_a_copy_with_a_new_place_keeps_them_too()
    {
        // Walls are painted brighter than white, which must not be cut down to white.
        var bright = new Color(1.12f, 1.05f, 0.25f);
        var vertex = new MeshVertex(Vector3.One, Space.Up, bright, Paint: 0.3f, Gloss: 0.7f);
        var moved = vertex with { Position = Vector3.Zero, Normal = Space.Right };

        // Position, normal, colour and the two shares come to twelve numbers, which as full floats
        // would take 48 bytes. In 36 some are held less exactly, hence the tolerance of 0.001
        // below.
        Assert.Equal(36, Unsafe.SizeOf<MeshVertex>());
        foreach (var kept in new[] { vertex, moved })
        {
            var (color, paint, gloss) = (kept.Color, kept.Paint, kept.Gloss);
            var pairs = new (float Expected, float Kept)[]
            {
                (bright.R, color.R), (bright.G, color.G), (bright.B, color.B), (1, color.A),
                (0.3f, paint), (0.7f, gloss),
            };
            Assert.All(pairs, pair => Assert.Equal(pair.Expected, pair.Kept, 0.001f));
        }

        Assert.Equal((Vector3.Zero, Space.Right), (moved.Position, moved.Normal));
    }
}
