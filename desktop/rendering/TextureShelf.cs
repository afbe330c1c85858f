namespace Tandrove.Desktop;

/// <summary>The engine's textures in the context, each sent there when it is first drawn with, if not before.</summary>
internal sealed class TextureShelf(Gpu gpu)
{
    private readonly Dictionary<Texture, GpuTexture> _pictures = [];
    private readonly Dictionary<Texture, GpuTexture> _fields = [];

    /// <summary>Takes the pixels over, and frees them.</summary>
    public GpuTexture AddPicture(Texture texture, List<Surface> levels)
    {
        var picture = _pictures[texture] = GpuTexture.Picture(gpu, levels);
        levels.ForEach(level => level.Dispose());
        return picture;
    }

    public GpuTexture Picture(Texture texture) =>
        _pictures.GetValueOrDefault(texture) ?? AddPicture(texture, Surface.LevelsOf(texture));

    /// <summary>Takes the pixels over, and frees them.</summary>
    public GpuTexture AddDistanceField(Texture texture, Surface pixels)
    {
        using (pixels)
            return _fields[texture] = GpuTexture.DistanceField(gpu, pixels);
    }

    public GpuTexture DistanceField(Texture texture) =>
        _fields.GetValueOrDefault(texture) ?? AddDistanceField(texture, Surface.Of(texture));
}
