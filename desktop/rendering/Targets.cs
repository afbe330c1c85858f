namespace Tandrove.Desktop;

/// <summary>
/// The pictures that a frame goes through, in order. In the first two, alpha says how deep in shadow a pixel lies, so
/// that shadows which overlap can merge instead of doubling.
/// </summary>
internal sealed class Targets(Gpu gpu, PixelSize size) : IDisposable
{
    public RenderTarget Scenery { get; } = new(gpu, size, Planes.Both);

    /// <summary>Four to a pixel. On a software renderer that is quicker than multisampling, and smooths more.</summary>
    public RenderTarget Samples { get; } = new(gpu, new PixelSize(2 * size.Width, 2 * size.Height), Planes.Both);

    public RenderTarget World { get; } = new(gpu, size);

    /// <summary>Top row first, as a window's own memory is, which makes showing it a plain copy.</summary>
    public RenderTarget Finished { get; } = new(gpu, size, Planes.Both);

    public void Dispose()
    {
        Scenery.Dispose();
        Samples.Dispose();
        World.Dispose();
        Finished.Dispose();
    }
}
