/*
 * Sorts quads into batches by texture and kind, then draws the batches in order, so that a later
 * quad still lands over an earlier one that it overlaps. Add picks each quad's batch from
 * _topBatches, which holds the highest batch index used so far in each cell of the picture.
 * Batches are reused from call to call, and only the first _batchCount belong to the current one.
 */
namespace Tandrove.Desktop;

/// <summary>
/// Draws pictures and glyphs in few calls. A quad joins the earliest batch of its texture that comes after all that
/// lies beneath it, so a row of labelled buttons takes two calls, not two each.
/// </summary>
internal sealed class QuadPass(Gpu gpu, TextureShelf textures)
{
    private readonly ShaderProgram _pictures = new(gpu, "quad", "picture");
    private readonly ShaderProgram _glyphs = new(gpu, "quad", "glyph");
    private readonly QuadStream<Vertex> _stream = new(gpu, 3, 3, 4);
    private readonly CellGrid _topBatches = new(columns: 36, rows: 64);
    private readonly List<Batch> _batches = [];
    private int _batchCount;

    public static Bounds BoundsOf(Quad quad) => new(quad.Corner, quad.Right, quad.Up);

    public void Draw(List<Quad> quads, in Matrix4x4 view, Depth depth)
    {
        _batchCount = 0;
        _topBatches.Clear();
        foreach (var quad in quads)
            Add(quad, BoundsOf(quad).SeenThrough(view));

        gpu.SetState(Blend.Over, depth);
        for (var i = 0; i < _batchCount; i++)
        {
            var (texture, isText) = _batches[i].Source;
            var program = (isText ? _glyphs : _pictures).Use();
            program.Set("view", view);
            program.Set("page", isText ? textures.DistanceField(texture) : textures.Picture(texture));
            _stream.Draw(_batches[i].Vertices);
        }
    }

    private void Add(in Quad quad, Rect area)
    {
        var source = (quad.Texture, quad.Edge > 0);
        // An earlier batch could put the quad beneath something that it should cover. Take two
        // labelled buttons in separate cells: the first opens batch 0 and its label batch 1; the
        // second starts again at 0 and matches, and its label moves on to 1.
        var index = _topBatches.GreatestIn(area);
        while (index < _batchCount && _batches[index].Source != source)
            index++;

        if (index == _batchCount)
            OpenBatch(source);

        // Never lowers a cell, since index began at the greatest found there and only rose.
        _topBatches.Fill(area, index);
        var (_, corner, right, up, uv, color, edge) = quad;
        _batches[index].Vertices.AddRange(
            new Vertex(corner, uv.Min, edge, color),
            new Vertex(corner + right, uv.At(Vector2.UnitX), edge, color),
            new Vertex(corner + right + up, uv.Max, edge, color),
            new Vertex(corner + up, uv.At(Vector2.UnitY), edge, color));
    }

    private void OpenBatch((Texture, bool) source)
    {
        if (_batchCount == _batches.Count)
            _batches.Add(new Batch());

        var batch = _batches[_batchCount++];
        batch.Source = source;
        batch.Vertices.Clear();
    }

    /// <summary>
    /// Laid out as the stream's 3, 3 and 4: the position, the uv with the edge, and the colour.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, float Edge, Color Color);

    private sealed class Batch
    {
        public (Texture Texture, bool IsText) Source { get; set; }
        public List<Vertex> Vertices { get; } = [];
    }
}
