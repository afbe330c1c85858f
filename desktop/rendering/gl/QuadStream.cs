/*
 * Uploads a fresh list of vertices on each call and draws it as quads through one Geometry. The
 * indices depend only on a quad's position in the list, so they are kept between calls and rebuilt
 * only when a list outgrows them.
 */
using System.Runtime.InteropServices;

namespace Tandrove.Desktop;

/// <summary>Draws four-cornered shapes that are new every frame. Every four vertices go round one of them.</summary>
internal sealed class QuadStream<TVertex>(Gpu gpu, params ReadOnlySpan<Attribute> layout)
    where TVertex : unmanaged
{
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly Geometry _geometry = new(gpu, layout);
    private int _room;

    public void Draw(List<TVertex> vertices)
    {
        var quads = vertices.Count / 4;
        if (quads == 0)
            return;

        // Doubling keeps slowly growing lists from rebuilding each time: 600 quads make room for
        // 1200.
        if (quads > _room)
            MakeRoom(Math.Max(2 * quads, 512));

        _geometry.SetVertices<TVertex>(CollectionsMarshal.AsSpan(vertices));
        _geometry.Draw(quads * TwoTriangles.Length);
    }

    private void MakeRoom(int quads)
    {
        _room = quads;
        var indices = new int[quads * TwoTriangles.Length];
        // The second quad, where i runs from 6 to 11, gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / TwoTriangles.Length * 4 + TwoTriangles[i % TwoTriangles.Length];

        _geometry.SetIndices(indices);
    }
}
