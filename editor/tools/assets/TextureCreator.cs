namespace Tandrove.Editor;

/// <summary>Cuts sprites out of their textures, each into a picture of its own.</summary>
public sealed class TextureCreator : Behaviour
{
    public Sprite[] sprites = [];

    private const int BytesPerPixel = 4;

    // Texture coordinates are floats, so a whole number of pixels can come back a hair short of itself.
    private const float Slack = 0.01f;

    public void CreateTexture()
    {
        foreach (var page in sprites.GroupBy(sprite => sprite.Texture))
        {
            var pixels = page.Key.LoadPixels();
            foreach (var sprite in page)
            {
                var path = OutputRoot.PrepareAsset($"Source/Textures/{sprite.Name}.png");
                Cut(pixels, sprite.Uv).WritePng(path);
                Log.Info(path);
            }
        }
    }

    private static Bitmap Cut(Bitmap page, Rect uv)
    {
        var (left, top) = (Pixels(uv.X, page.Width), Pixels(uv.Max.Y, page.Height));
        var (width, height) = (Pixels(uv.Width, page.Width), Pixels(-uv.Height, page.Height));
        var rowLength = width * BytesPerPixel;
        var rgba = new byte[rowLength * height];
        for (var row = 0; row < height; row++)
            Array.Copy(page.Rgba, ((top + row) * page.Width + left) * BytesPerPixel, rgba, row * rowLength, rowLength);

        return new Bitmap(width, height, rgba);
    }

    private static int Pixels(float share, int side) => (int)(share * side + Slack);
}
