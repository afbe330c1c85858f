namespace Tandrove.Desktop;

/// <summary>Carries a set of tiles from one of a frame's pictures to another.</summary>
internal sealed class TilePass(Gpu gpu)
{
    private readonly ShaderProgram _wipe = new(gpu, "tile", "wipe");
    private readonly ShaderProgram _smooth = new(gpu, "tile", "smooth");
    private readonly ShaderProgram _open = new(gpu, "open", "open");
    private readonly QuadStream<Vector2> _stream = new(gpu, 2);
    private readonly List<Vector2> _corners = [];

    public void Cover(Damage damage)
    {
        _corners.Clear();
        damage.Outline(_corners);
    }

    /// <summary>Leaves nothing but the scenery in the tiles, and the samples aimed at.</summary>
    public void Wipe(RenderTarget samples, RenderTarget scenery) =>
        Carry(_wipe.Use(), scenery, samples, Depth.Overwrite);

    public void Smooth(RenderTarget samples, RenderTarget picture) =>
        Carry(_smooth.Use(), samples, picture, Depth.Ignore);

    /// <summary>
    /// Starts the finished picture's tiles afresh. Outside them, all that is drawn next fails the depth test.
    /// </summary>
    public void Open(RenderTarget world, RenderTarget finished)
    {
        finished.Aim();
        gpu.CloseDepth();
        Carry(_open.Use(), world, finished, Depth.Overwrite);
    }

    /// <param name="depthSlack">How far back the scenery is pushed, so that it hides nothing that lies on it.</param>
    public void KeepScenery(ShaderProgram keep, RenderTarget samples, RenderTarget scenery, float depthSlack)
    {
        _corners.Clear();
        _corners.AddRange(Corners.OfSquare);
        keep.Use().Set("depthSlack", depthSlack);
        Carry(keep, samples, scenery, Depth.Overwrite);
    }

    private void Carry(ShaderProgram program, RenderTarget from, RenderTarget to, Depth depth)
    {
        to.Aim();
        gpu.SetState(Blend.Replace, depth);
        program.Set("colors", from.Color!);
        if (from.Depth != null)
            program.Set("depths", from.Depth, unit: 1);

        _stream.Draw(_corners);
    }
}
