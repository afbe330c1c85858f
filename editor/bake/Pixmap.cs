/*
 * Keeps a picture as one flat array, row after row, which callers can also reach through Pixels.
 * Paste and Bleed change that array in place, while TopRows copies part of it into a new picture.
 * Save writes what Png encodes, and neither alters the pixels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tandrove.Editor;

/// <summary>Pixels with straight alpha, counted from the top left.</summary>
public sealed class Pixmap(int width, int height, SKColor[]? pixels = null)
{
    private static readonly (int X, int Y)[] Neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public int Width => width;
    public int Height => height;
    public SKColor[] Pixels { get; } = pixels ?? new SKColor[width * height];

    public SKColor this[int x, int y]
    {
        get => Pixels[y * width + x];
        set => Pixels[y * width + x] = value;
    }

    /// <summary>Copies a picture here and repeats its edge round it, so that filtering meets no neighbour.</summary>
    public void Paste(Pixmap picture, int left, int top, int margin)
    {
        // The target needs room for the margin on each side: with a margin of 2, x runs from left
        // - 2 to left + picture.Width + 1.
        for (var y = -margin; y < picture.Height + margin; y++)
        {
            var row = Math.Clamp(y, 0, picture.Height - 1);
            for (var x = -margin; x < picture.Width + margin; x++)
                this[left + x, top + y] = picture[Math.Clamp(x, 0, picture.Width - 1), row];
        }
    }

    /// <summary>Gives each clear pixel the nearest drawn one's colour, so that filtering leaves no fringe.</summary>
    public void Bleed()
    {
        var reached = Array.ConvertAll(Pixels, pixel => pixel.Alpha > 0);
        // All drawn pixels start in the queue, so colour spreads from them one step at a time and
        // the first to reach a clear pixel is a nearest one, counted in steps along rows and
        // columns.
        var front = new Queue<int>(Enumerable.Range(0, Pixels.Length).Where(index => reached[index]));
        while (front.TryDequeue(out var index))
        {
            foreach (var step in Neighbours)
            {
                var (x, y) = (index % width + step.X, index / width + step.Y);
                if (x < 0 || y < 0 || x >= width || y >= height || reached[y * width + x])
                    continue;

                // Marked when queued rather than when taken out, so that no pixel enters the queue
                // twice.
                reached[y * width + x] = true;
                this[x, y] = Pixels[index].WithAlpha(0);
                front.Enqueue(y * width + x);
            }
        }
    }

    public Pixmap TopRows(int rows) => new(width, rows, Pixels[..(width * rows)]);

    public void Save(string path) => File.WriteAllBytes(path, Png());

    public byte[] Png()
    {
        // SKColor packs alpha, red, green and blue into one integer, whose bytes lie in memory as
        // B, G, R, A on a little-endian machine.
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var view = image.PeekPixels();
        using var png = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9));
        return png!.ToArray();
    }
}
