namespace Tandrove.Desktop;

/// <summary>
/// The pictures that the world goes through. In the first two, alpha says how deep in shadow a pixel lies, so that
/// shadows which overlap can merge instead of doubling.
/// </summary>
internal sealed class WorldTargets(Gpu gpu, PixelSize size) : IDisposable
{
    // "samples.glsl" reads this many.
    private const int SampleCount = 4;

    public RenderTarget Scenery { get; } = new(gpu, size, Planes.Both);
    public RenderTarget Samples { get; } = new(gpu, size, Planes.Both, SampleCount);
    public RenderTarget Picture { get; } = new(gpu, size);

    public void Dispose()
    {
        Scenery.Dispose();
        Samples.Dispose();
        Picture.Dispose();
    }
}
