using Silk.NET.OpenGL;

namespace Tandrove.Desktop;

/// <summary>A texture in the context: a picture, or the colour or depth of a render target.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    // Beyond this the neighbours in an atlas would bleed into one another.
    private const int SmallestLevel = 3;

    private readonly GL _gl;

    private GpuTexture(Gpu gpu, TextureTarget kind)
    {
        (_gl, Kind, Handle) = (gpu.Gl, kind, gpu.Gl.GenTexture());
        Bind(0);
    }

    public uint Handle { get; }
    public TextureTarget Kind { get; }

    public static GpuTexture Blank(Gpu gpu, PixelSize size, InternalFormat format, int samples)
    {
        if (samples == 1)
        {
            var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
            return Flat(gpu, size, format, layout, pixels: 0).Filtered(GLEnum.Nearest, GLEnum.Nearest);
        }

        var texture = new GpuTexture(gpu, TextureTarget.Texture2DMultisample);
        gpu.Gl.TexImage2DMultisample(texture.Kind, (uint)samples, format, (uint)size.Width, (uint)size.Height, true);
        return texture;
    }

    public static GpuTexture Picture(Gpu gpu, Surface surface)
    {
        var texture = Flat(gpu, surface.Size, InternalFormat.Rgba8, PixelFormat.Rgba, surface.Pixels);
        texture.Set(TextureParameterName.TextureMaxLevel, (GLEnum)SmallestLevel);
        gpu.Gl.GenerateMipmap(texture.Kind);
        return texture.Filtered(GLEnum.LinearMipmapLinear, GLEnum.Linear);
    }

    public static GpuTexture DistanceField(Gpu gpu, Surface surface) =>
        Flat(gpu, surface.Size, InternalFormat.R8, PixelFormat.Rgba, surface.Pixels)
            .Filtered(GLEnum.Linear, GLEnum.Linear);

    /// <summary>Makes a depth texture answer how much of a place is nearer than a given depth.</summary>
    public void CompareDepths()
    {
        Bind(0);
        Filtered(GLEnum.Linear, GLEnum.Linear);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(Kind, Handle);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private static GpuTexture Flat(Gpu gpu, PixelSize size, InternalFormat format, PixelFormat layout, nint pixels)
    {
        var texture = new GpuTexture(gpu, TextureTarget.Texture2D);
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        gpu.Gl.TexImage2D(texture.Kind, 0, format, width, height, 0, layout, PixelType.UnsignedByte, (void*)pixels);
        texture.Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        texture.Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    private GpuTexture Filtered(GLEnum shrinking, GLEnum stretching)
    {
        Set(TextureParameterName.TextureMinFilter, shrinking);
        Set(TextureParameterName.TextureMagFilter, stretching);
        return this;
    }

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(Kind, name, (int)value);
}
