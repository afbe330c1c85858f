/*
 * Decodes picture files into raw RGBA bytes, samples single pixels from them and encodes them as
 * PNG.
 */
using StbImageSharp;
using StbImageWriteSharp;

namespace Tandrove.Engine;

/// <summary>Pixels in memory: four bytes each, red to alpha, top row first.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Rgba)
{
    public static Bitmap Read(string path)
    {
        // Asking for four components gives pictures without alpha the same layout, on which At
        // relies.
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return new Bitmap(image.Width, image.Height, image.Data);
    }

    public Color At(int x, int y)
    {
        // In a bitmap 10 wide, (3, 2) starts at byte (2 * 10 + 3) * 4 = 92.
        var pixel = Rgba.AsSpan((y * Width + x) * 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void WritePng(string path)
    {
        using var png = new MemoryStream();
        new ImageWriter().WritePng(Rgba, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, png);
        SafeFile.Write(path, png.ToArray());
    }
}
