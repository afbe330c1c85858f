using SkiaSharp;

namespace Tandrove.Editor;

/// <summary>Finds places for rectangles on a square page, each in the free room that it fits most snugly.</summary>
public sealed class Packer(int size)
{
    /// <summary>The largest empty rectangles, which may overlap one another.</summary>
    private List<SKRectI> _rooms = [SKRectI.Create(size, size)];

    /// <summary>How far down the page anything has been placed.</summary>
    public int UsedHeight { get; private set; }

    /// <summary>The rectangle's top left corner, or null when the page has no room for it.</summary>
    public SKPointI? Place(int width, int height)
    {
        var fitting = _rooms.FindAll(room => room.Width >= width && room.Height >= height);
        if (fitting.Count == 0)
            return null;

        var corner = fitting.MinBy(room => Math.Min(room.Width - width, room.Height - height)).Location;
        var taken = SKRectI.Create(corner, new SKSizeI(width, height));
        var rooms = _rooms.SelectMany(room => Around(taken, room))
            .Where(room => room is { Width: > 0, Height: > 0 }).Distinct().ToList();
        _rooms = rooms.FindAll(room => !rooms.Exists(other => other != room && other.Contains(room)));
        UsedHeight = Math.Max(UsedHeight, taken.Bottom);
        return corner;
    }

    private static SKRectI[] Around(SKRectI taken, SKRectI room) => room.IntersectsWith(taken)
        ? [room with { Right = taken.Left }, room with { Left = taken.Right },
            room with { Bottom = taken.Top }, room with { Top = taken.Bottom }]
        : [room];
}
