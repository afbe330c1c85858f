using StbImageSharp;

namespace Tandrove.Engine;

/// <summary>A picture that can be drawn with. Only a renderer asks for its pixels.</summary>
public sealed class Texture
{
    private readonly Func<Bitmap> _load;

    public Texture(Bitmap bitmap) => (Width, Height, _load) = (bitmap.Width, bitmap.Height, () => bitmap);

    public Texture(string path)
    {
        using var file = File.OpenRead(path);
        var info = ImageInfo.FromStream(file) ?? throw new InvalidDataException($"{path} is not a picture.");
        (Path, Width, Height, _load) = (path, info.Width, info.Height, () => Bitmap.Read(path));
    }

    /// <summary>The PNG file, unless the picture was made in memory.</summary>
    public string? Path { get; }

    public int Width { get; }
    public int Height { get; }

    public Bitmap LoadPixels() => _load();

    /// <summary>
    /// The texture coordinates of an area given in pixels from the top left. They start at its bottom-left corner,
    /// like any rectangle, and as v counts rows downward their height is negative.
    /// </summary>
    public Rect UvOf(int x, int y, int width, int height) =>
        new((float)x / Width, (float)(y + height) / Height, (float)width / Width, (float)-height / Height);
}
