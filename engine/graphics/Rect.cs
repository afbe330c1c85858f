namespace Tandrove.Engine;

/// <summary>A rectangle from its bottom-left corner, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public float X => Min.X;
    public float Y => Min.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at these shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The piece that a rectangle of shares marks out.</summary>
    public Rect Piece(Rect shares) => new(At(shares.Min), Size * shares.Size);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;
}
