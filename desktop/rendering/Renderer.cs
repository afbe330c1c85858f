namespace Tandrove.Desktop;

/// <summary>Draws a frame: the world, what floats over it, the camera's effects, then the interface.</summary>
internal sealed class Renderer
{
    private readonly Gpu _gpu;
    private readonly QuadPass _quads;
    private readonly WorldPass _world;
    private readonly EffectPass _effects;

    // The margins keep their colour through a scene that has no camera.
    private Color _background = Color.Black;

    public Renderer(Gpu gpu, TextureShelf textures)
    {
        _gpu = gpu;
        _quads = new QuadPass(gpu, textures);
        _effects = new EffectPass(gpu, textures);
        _world = new WorldPass(gpu, _quads);
    }

    public void DrawToWindow(DrawList frame, PixelSize window, Viewport picture)
    {
        _background = frame.Camera?.Background ?? _background;
        if (frame.Camera == null || picture.Size != window)
            _gpu.ClearWindow(_background);

        Draw(frame, framebuffer: 0, picture);
    }

    public Bitmap DrawToBitmap(DrawList frame, PixelSize size)
    {
        using var target = new RenderTarget(_gpu, size);
        _gpu.Clear(Color.Black);
        Draw(frame, target.Handle, target.Whole);
        return target.Read();
    }

    private void Draw(DrawList frame, uint framebuffer, Viewport picture)
    {
        if (frame.Camera is { } camera)
            DrawWorld(frame, camera, framebuffer, picture);

        _gpu.Aim(framebuffer, picture);
        var fromPixels = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Screen.Size, 0))
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        _quads.Draw(frame.Interface, fromPixels, Depth.Ignore);
    }

    private void DrawWorld(DrawList frame, Camera camera, uint framebuffer, Viewport picture)
    {
        var world = _world.Draw(frame, camera, picture.Size);
        if (frame.Blits.Count == 0)
            world.CopyTo(framebuffer, picture);
        else
            _effects.Begin(world);

        _quads.Draw(frame.Overlays, camera.ViewProjection, Depth.Ignore);
        if (frame.Blits.Count > 0)
            _effects.Apply(frame.Blits).CopyTo(framebuffer, picture);
    }
}
