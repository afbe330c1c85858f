namespace Tandrove.Desktop;

internal static class Corners
{
    /// <summary>Round the unit square from its bottom left.</summary>
    public static Vector2[] OfSquare { get; } = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
}
