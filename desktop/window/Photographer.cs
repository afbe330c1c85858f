namespace Tandrove.Desktop;

/// <summary>Takes pictures of the running application through the real renderer, with no window to be seen.</summary>
public sealed class Photographer : IDisposable
{
    private readonly Window _window = new(ScreenMetrics.Phone, new PixelSize(64, 64));
    private readonly DrawList _frame = new();
    private readonly Renderer _renderer;

    public Photographer() => _renderer = new Renderer(_window.Gpu, new TextureShelf(_window.Gpu));

    /// <param name="size">When not given, that of the game's screen.</param>
    public Bitmap Snap(PixelSize? size = null)
    {
        _frame.Collect();
        return _renderer.DrawToBitmap(_frame, size ?? new PixelSize(Screen.Width, Screen.Height));
    }

    public void Dispose() => _window.Dispose();
}
