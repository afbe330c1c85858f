namespace Tandrove.Editor;

/// <summary>A turned rectangle on the ground, in a level file's units; a vector's Y is the board's z.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Forward, float Width, float Length)
{
    public Vector2 Right => new(Forward.Y, -Forward.X);

    /// <summary>Half the size of the upright rectangle round this one.</summary>
    public Vector2 Extent => new(Reach(Vector2.UnitX), Reach(Vector2.UnitY));

    public Footprint Reversed => this with { Forward = -Forward };

    /// <summary>The strip along the arrow between two distances from the centre.</summary>
    public Footprint Ahead(float from, float to, float width) =>
        new(Center + Forward * (from + to) / 2, Forward, width, to - from);

    public Footprint Grown(float margin) => this with { Width = Width + 2 * margin, Length = Length + 2 * margin };

    /// <summary>Whether the two lie on the same spot and along the same line, whichever way they face.</summary>
    public bool Coincides(Footprint other) =>
        Vector2.Distance(Center, other.Center) < 0.01f && MathF.Abs(Vector2.Dot(Forward, other.Forward)) > 0.999f;

    public bool Touches(in Footprint other) =>
        !Parted(other, Right) && !Parted(other, Forward) && !Parted(other, other.Right) &&
        !Parted(other, other.Forward);

    private bool Parted(in Footprint other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) >= Reach(axis) + other.Reach(axis);

    private float Reach(Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(Right, axis)) * Width + MathF.Abs(Vector2.Dot(Forward, axis)) * Length) / 2;
}
