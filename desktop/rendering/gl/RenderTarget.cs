using Silk.NET.OpenGL;

namespace Tandrove.Desktop;

[Flags]
internal enum Planes { Color = 1, Depth = 2, Both = Color | Depth }

/// <summary>A picture that can be drawn into, and then drawn with.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly Gpu _gpu;

    public RenderTarget(Gpu gpu, PixelSize size, Planes planes = Planes.Color, int samples = 1)
    {
        (_gpu, Size, Handle) = (gpu, size, gpu.Gl.GenFramebuffer());
        Aim();
        if (planes.HasFlag(Planes.Color))
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        else
        {
            gpu.Gl.DrawBuffer(DrawBufferMode.None);
            gpu.Gl.ReadBuffer(ReadBufferMode.None);
        }

        if (planes.HasFlag(Planes.Depth))
            Depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);

        if (gpu.Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new BadInputException($"{gpu.Name} cannot draw a picture of {size.Width}x{size.Height}.");
    }

    public uint Handle { get; }
    public PixelSize Size { get; }
    public Viewport Whole => new(0, 0, Size);
    public GpuTexture? Color { get; }
    public GpuTexture? Depth { get; }

    /// <summary>What is drawn from now on goes here.</summary>
    public void Aim() => _gpu.Aim(Handle, Whole);

    /// <summary>Copies the colour to a place of the same size, and leaves that place aimed at.</summary>
    public void CopyTo(uint framebuffer, Viewport place)
    {
        var (x, y, (width, height)) = place;
        _gpu.Aim(framebuffer, place);
        _gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gpu.Gl.BlitFramebuffer(
            0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gpu.DrawCalls++;
    }

    public Bitmap Read()
    {
        var (width, height) = Size;
        var bottomUp = new byte[width * height * 4];
        Aim();
        fixed (byte* pixels = bottomUp)
            _gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        var (rgba, row) = (new byte[bottomUp.Length], width * 4);
        for (var y = 0; y < height; y++)
            Array.Copy(bottomUp, (height - 1 - y) * row, rgba, y * row, row);

        return new Bitmap(width, height, rgba);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteFramebuffer(Handle);
        Color?.Dispose();
        Depth?.Dispose();
    }

    private GpuTexture Attach(FramebufferAttachment role, InternalFormat format, int samples)
    {
        var texture = GpuTexture.Blank(_gpu, Size, format, samples);
        _gpu.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, texture.Kind, texture.Handle, 0);
        return texture;
    }
}
