namespace Tandrove.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);
}

/// <summary>A rectangle of real pixels, from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, PixelSize Size)
{
    /// <summary>The largest rectangle of a shape that fits in the middle of a room.</summary>
    public static Viewport Fitting(Vector2 shape, PixelSize room)
    {
        var fitted = Vector2.Round(shape * Math.Min(room.Width / shape.X, room.Height / shape.Y));
        var size = new PixelSize(Math.Max((int)fitted.X, 1), Math.Max((int)fitted.Y, 1));
        return new Viewport((room.Width - size.Width) / 2, (room.Height - size.Height) / 2, size);
    }
}
