/*
 * Pairs a framebuffer with textures of its own for colour, depth or both, and can attach another
 * target's depth instead. Drawing goes to whichever target was aimed last, so callers call Aim,
 * draw, and then pass Color or Depth to a later shader. The copying methods move colour only, and
 * Read brings it back into ordinary memory.
 */
using Silk.NET.OpenGL;

namespace Tandrove.Desktop;

[Flags]
internal enum Planes { Color = 1, Depth = 2, Both = Color | Depth }

/// <summary>A picture that can be drawn into, and then drawn with.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly Gpu _gpu;
    private readonly uint _handle;

    /// <param name="borrowedDepth">
    /// Another target's depths, at least as large, which this one draws with but does not own.
    /// </param>
    /// <param name="depthFormat">How finely its own depths are kept.</param>
    public RenderTarget(
        Gpu gpu,
        PixelSize size,
        Planes planes = Planes.Color,
        GpuTexture? borrowedDepth = null,
        InternalFormat depthFormat = InternalFormat.DepthComponent24)
    {
        (_gpu, Size, _handle) = (gpu, size, gpu.Gl.GenFramebuffer());
        // Attachments go to the bound framebuffer, so it is bound before any are made. It also
        // stays bound afterwards: SceneryPass clears and draws its sun map straight after
        // constructing it.
        Aim();
        if (planes.HasFlag(Planes.Color))
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba);
        }
        else
        {
            // With no colour attached, OpenGL 3.3 counts the framebuffer as incomplete unless
            // drawing and reading of colour are both turned off.
            gpu.Gl.DrawBuffer(DrawBufferMode.None);
            gpu.Gl.ReadBuffer(ReadBufferMode.None);
        }

        if (planes.HasFlag(Planes.Depth))
            Depth = Attach(FramebufferAttachment.DepthAttachment, depthFormat);
        else if (borrowedDepth != null)
            Attach(FramebufferAttachment.DepthAttachment, borrowedDepth);

        if (gpu.Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new BadInputException($"{gpu.Name} cannot draw a picture of {size.Width}x{size.Height}.");
    }

    public PixelSize Size { get; }
    public GpuTexture? Color { get; }
    public GpuTexture? Depth { get; }

    /// <summary>What is drawn from now on goes here.</summary>
    public void Aim()
    {
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gpu.Gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>
    /// Copies at this target's own size without scaling, so the twin should be as large.
    /// </summary>
    public void CopyTo(RenderTarget twin) => Copy(twin._handle, x: 0, firstRow: 0, lastRow: Size.Height);

    /// <summary>The first row goes to the top.</summary>
    public void CopyToWindow(Viewport place) => Copy(framebuffer: 0, place.X, place.Y + Size.Height, place.Y);

    /// <summary>The first row goes to the top.</summary>
    public Bitmap Read()
    {
        var (width, height) = Size;
        // Four bytes a pixel make every row a multiple of four, so OpenGL's default packing adds
        // no padding between rows.
        var rgba = new byte[width * height * 4];
        Aim();
        fixed (byte* pixels = rgba)
            _gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        return new Bitmap(width, height, rgba);
    }

    /// <summary>
    /// A borrowed depth texture was never stored in Depth, so it survives here and remains its
    /// owner's to free.
    /// </summary>
    public void Dispose()
    {
        _gpu.Gl.DeleteFramebuffer(_handle);
        Color?.Dispose();
        Depth?.Dispose();
    }

    private void Copy(uint framebuffer, int x, int firstRow, int lastRow)
    {
        var (width, height) = Size;
        // This leaves reading and drawing bound to different framebuffers. Aim binds both again,
        // so call it before drawing into a target after a copy.
        _gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // A first row greater than the last flips the picture. For a height of 600 at y = 0,
        // CopyToWindow passes 600 and 0, which puts row 0 at the window's top, since OpenGL counts
        // rows from the bottom.
        _gpu.Gl.BlitFramebuffer(
            0, 0, width, height, x, firstRow, x + width, lastRow, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        _gpu.DrawCalls++;
    }

    private GpuTexture Attach(FramebufferAttachment role, InternalFormat format)
    {
        var texture = GpuTexture.Blank(_gpu, Size, format);
        Attach(role, texture);
        return texture;
    }

    private void Attach(FramebufferAttachment role, GpuTexture texture) =>
        _gpu.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, TextureTarget.Texture2D, texture.Handle, 0);
}
