using SkiaSharp;

namespace Tandrove.Editor;

/// <summary>Finds places for rectangles on a square page, each as high up as it can lie.</summary>
public sealed class Packer(int size)
{
    private readonly int[] _depths = new int[size];

    /// <summary>The rectangle's top left corner, or null when the page has no room for it.</summary>
    public SKPointI? Place(int width, int height)
    {
        SKPointI? best = null;
        for (var x = 0; x + width <= size; x++)
        {
            var y = new ArraySegment<int>(_depths, x, width).Max();
            if (y + height <= size && y < (best?.Y ?? size))
                best = new SKPointI(x, y);
        }

        if (best is { } place)
            Array.Fill(_depths, place.Y + height, place.X, width);
        return best;
    }
}
