/*
 * Creates and fills two-dimensional OpenGL textures. The private constructor makes the handle,
 * leaves it bound to unit 0 and sets clamping and filters. Each factory then calls Fill and Set,
 * which act on the bound texture and not on Handle, so nothing may bind another texture in
 * between. Later changes, as in CompareDepths, have to bind again first.
 */
using Silk.NET.OpenGL;

namespace Tandrove.Desktop;

/// <summary>A texture in the context: a picture, or the colour or depth of a render target.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Kind = TextureTarget.Texture2D;

    private readonly GL _gl;

    private GpuTexture(Gpu gpu, GLEnum shrinking, GLEnum stretching)
    {
        (_gl, Handle) = (gpu.Gl, gpu.Gl.GenTexture());
        Bind(0);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        SetFilters(shrinking, stretching);
    }

    public uint Handle { get; }

    public static GpuTexture Blank(Gpu gpu, PixelSize size, InternalFormat format)
    {
        var texture = new GpuTexture(gpu, GLEnum.Nearest, GLEnum.Nearest);
        // A null pointer reserves storage without uploading anything, so the contents are
        // undefined until they are cleared or drawn.
        texture.Fill(level: 0, size, format, pixels: 0);
        return texture;
    }

    public static GpuTexture Picture(Gpu gpu, List<Surface> levels)
    {
        var texture = new GpuTexture(gpu, GLEnum.LinearMipmapLinear, GLEnum.Linear);
        // The mipmap filter needs a complete chain down to the last level allowed. Four surfaces
        // set that to 3; left at OpenGL's default, the missing smaller levels would make the
        // texture incomplete.
        texture.Set(TextureParameterName.TextureMaxLevel, (GLEnum)(levels.Count - 1));
        foreach (var (level, surface) in levels.Index())
            texture.Fill(level, surface.Size, InternalFormat.Rgba8, surface.Pixels);

        return texture;
    }

    public static GpuTexture DistanceField(Gpu gpu, Surface surface)
    {
        var texture = new GpuTexture(gpu, GLEnum.Linear, GLEnum.Linear);
        // The surface still has four bytes a pixel. Fill describes it as RGBA, and the R8 format
        // keeps just the red channel.
        texture.Fill(level: 0, surface.Size, InternalFormat.R8, surface.Pixels);
        return texture;
    }

    /// <summary>Makes a depth texture answer how much of a place is nearer than a given depth.</summary>
    public void CompareDepths()
    {
        Bind(0);
        // Blank chose nearest filtering. Linear filtering lets the results of neighbouring
        // comparisons blend, so a shader gets a fraction and not only 0 or 1.
        SetFilters(GLEnum.Linear, GLEnum.Linear);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(Kind, Handle);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Fill(int level, PixelSize size, InternalFormat format, nint pixels)
    {
        // The layout must suit the format even when no pixels are passed, because OpenGL rejects a
        // depth format paired with a colour layout.
        var layout = format switch
        {
            InternalFormat.DepthComponent24 or InternalFormat.DepthComponent16 => PixelFormat.DepthComponent,

            // Where the driver may choose, this steers it to the order in which windows keep their colours.
            InternalFormat.Rgba => PixelFormat.Bgra,
            _ => PixelFormat.Rgba,
        };
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        _gl.TexImage2D(Kind, level, format, width, height, 0, layout, PixelType.UnsignedByte, (void*)pixels);
    }

    private void SetFilters(GLEnum shrinking, GLEnum stretching)
    {
        Set(TextureParameterName.TextureMinFilter, shrinking);
        Set(TextureParameterName.TextureMagFilter, stretching);
    }

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(Kind, name, (int)value);
}
