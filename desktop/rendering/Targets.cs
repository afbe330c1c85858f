using Silk.NET.OpenGL;

namespace Tandrove.Desktop;

/// <summary>
/// The pictures that a frame goes through, in order. In the first two, alpha says how deep in shadow a pixel lies, so
/// that shadows which overlap can merge instead of doubling.
/// </summary>
internal sealed class Targets : IDisposable
{
    public Targets(Gpu gpu, PixelSize size)
    {
        // Sixteen bits are far finer than the slack by which the scenery is pushed back. The samples keep 24: in 16, a
        // mesh's outline shows through at its edges.
        Scenery = new RenderTarget(gpu, size, Planes.Both, depthFormat: InternalFormat.DepthComponent16);
        Samples = new RenderTarget(gpu, new PixelSize(2 * size.Width, 2 * size.Height), Planes.Both);
        World = new RenderTarget(gpu, size);

        // Its depths only mark, within a frame, the tiles to draw in; the samples' are wiped before they are used.
        Finished = new RenderTarget(gpu, size, borrowedDepth: Samples.Depth);
    }

    public RenderTarget Scenery { get; }

    /// <summary>Four to a pixel. On a software renderer that is quicker than multisampling, and smooths more.</summary>
    public RenderTarget Samples { get; }

    public RenderTarget World { get; }

    /// <summary>Top row first, as a window's own memory is, which makes showing it a plain copy.</summary>
    public RenderTarget Finished { get; }

    public void Dispose()
    {
        Scenery.Dispose();
        Samples.Dispose();
        World.Dispose();
        Finished.Dispose();
    }
}
