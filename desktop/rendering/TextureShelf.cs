namespace Tandrove.Desktop;

/// <summary>The engine's textures in the context, each sent there when it is first drawn with.</summary>
internal sealed class TextureShelf(Gpu gpu)
{
    private readonly Dictionary<Texture, GpuTexture> _pictures = [];
    private readonly Dictionary<Texture, GpuTexture> _fields = [];

    public GpuTexture Picture(Texture texture) => _pictures.TryGetValue(texture, out var known)
        ? known
        : _pictures[texture] = GpuTexture.Picture(gpu, SizeOf(texture), Premultiplied(texture.LoadPixels().Rgba));

    public GpuTexture DistanceField(Texture texture) => _fields.TryGetValue(texture, out var known)
        ? known
        : _fields[texture] = GpuTexture.DistanceField(gpu, SizeOf(texture), texture.LoadPixels().Rgba);

    private static PixelSize SizeOf(Texture texture) => new(texture.Width, texture.Height);

    private static byte[] Premultiplied(byte[] rgba)
    {
        var result = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var alpha = result[i + 3] = rgba[i + 3];
            for (var channel = i; channel < i + 3; channel++)
                result[channel] = (byte)((rgba[channel] * alpha + 127) / 255);
        }

        return result;
    }
}
