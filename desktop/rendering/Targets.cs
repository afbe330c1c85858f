namespace Tandrove.Desktop;

/// <summary>
/// The pictures that a frame goes through, in order. In the first two, alpha says how deep in shadow a pixel lies, so
/// that shadows which overlap can merge instead of doubling.
/// </summary>
internal sealed class Targets(Gpu gpu, PixelSize size) : IDisposable
{
    // "samples.glsl" reads this many.
    private const int SampleCount = 4;

    public RenderTarget Scenery { get; } = new(gpu, size, Planes.Both);
    public RenderTarget Samples { get; } = new(gpu, size, Planes.Both, SampleCount);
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
