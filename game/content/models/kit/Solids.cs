namespace Tandrove.Content;

/// <summary>The plain solids that models are made of. Those that stand are darker toward their foot.</summary>
public static class Solids
{
    private const float FootLight = 0.8f;

    /// <summary>A filled outline that faces up.</summary>
    public static Shape Sheet(Outline outline, Finish finish, float y = 0) => Loft.Capped(outline.At(y, finish));

    /// <summary>A flat band just inside an outline.</summary>
    public static Shape Border(Outline outline, float width, Finish finish, float y = 0) =>
        Loft.Through(outline.At(y, finish), outline.Inset(width).At(y, finish));

    /// <summary>An outline drawn up from the ground, with its top edge rounded off.</summary>
    public static Shape Slab(Outline outline, float height, float bevel, Finish finish) => Loft.Capped(
        outline.At(0, finish.Shaded(FootLight)),
        outline.At(height - bevel, finish),
        outline.Inset(bevel).At(height, finish));

    /// <summary>A low wall just inside an outline, rounded on top.</summary>
    public static Shape Rim(Outline outline, float width, float height, Finish finish) => Loft.Through(
        outline.At(0, finish.Shaded(FootLight)),
        outline.At(height * 0.6f, finish),
        outline.Inset(width * 0.25f).At(height, finish),
        outline.Inset(width * 0.75f).At(height, finish),
        outline.Inset(width).At(height * 0.6f, finish),
        outline.Inset(width).At(0, finish.Shaded(FootLight)));

    /// <summary>A box that stands on the origin, with its edges rounded.</summary>
    public static Shape Box(float width, float height, float length, float radius, Finish finish, int steps = 2) =>
        Slab(Outline.Rectangle(width, length, radius, steps), height, Math.Min(radius * 0.7f, height), finish);

    /// <summary>A sharp box that stands on the origin, for what is too small to show a bevel.</summary>
    public static Shape Block(float width, float height, float length, Finish finish) =>
        Slab(Outline.Rectangle(width, length), height, bevel: 0, finish);

    public static Shape Cylinder(float radius, float height, Finish finish, int sides = 16) =>
        Slab(Outline.Circle(radius, sides), height, Math.Min(radius, height) * 0.25f, finish);

    /// <summary>A profile spun round the y axis. A radius of 0 closes it.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y, Finish Finish)[] profile) =>
        Loft.Through(Array.ConvertAll(profile, point => Outline.Circle(point.Radius, sides).At(point.Y, point.Finish)));

    /// <summary>Centred on the origin, and blending from one finish underneath to another on top.</summary>
    public static Shape Sphere(float radius, Finish under, Finish top, int sides = 12)
    {
        var bands = (sides + 1) / 2;
        return Lathe(sides, [.. Enumerable.Range(0, bands + 1).Select(band => (float)band / bands).Select(share =>
            (radius * float.SinPi(share), -radius * float.CosPi(share), Finish.Lerp(under, top, share)))]);
    }

    public static Shape Sphere(float radius, Finish finish, int sides = 12) => Sphere(radius, finish, finish, sides);

    /// <summary>A low bump on the origin: a lamp, an eye, a stud.</summary>
    public static Shape Dome(float radius, float height, Finish finish, int sides = 8) =>
        Lathe(sides, (radius, 0, finish), (radius * 0.7f, height * 0.72f, finish), (0, height, finish));

    /// <summary>An open tube between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 6) =>
        Lathe(sides, (radius, 0, finish), (radius, Vector3.Distance(from, to), finish)).Aimed(from, to);

    /// <summary>A rod whose ends are closed and blunt.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 6)
    {
        var (length, end) = (Vector3.Distance(from, to), radius * 0.8f);
        return Lathe(sides, (0, -end, finish), (radius, 0, finish), (radius, length, finish), (0, length + end, finish))
            .Aimed(from, to);
    }

    private static Shape Aimed(this Shape upright, Vector3 from, Vector3 to) =>
        upright.Turned(pitch: 90).Turned(Space.Facing(to - from)).At(from);
}
