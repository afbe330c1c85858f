namespace Tandrove.Editor;

/// <summary>
/// A square grid. On one, a piece either reaches the middle of a lane or stays out of it: none grazes.
/// </summary>
public sealed class Lattice(Vector2 up) : Paving
{
    private const int Reach = 16;

    public static Lattice Straight { get; } = new(Vector2.UnitY);

    public static Lattice Diagonal { get; } = new(Vector2.Normalize(Vector2.One));

    public override IReadOnlyList<Vector2> Cells { get; } =
        [.. Points(up, 0.5f, 0.5f).Where(center => Lot.Holds(new(center, up, Cell, Cell)))];

    public override IEnumerable<Footprint> Places(Footprint piece) =>
        from forward in new[] { up, new Vector2(up.Y, -up.X) }
        from center in Points(forward, 0, CellsLong(piece) % 2 / 2f)
        select piece with { Center = center, Forward = forward };

    private static IEnumerable<Vector2> Points(Vector2 forward, float shiftAcross, float shiftAlong) =>
        from across in Enumerable.Range(-Reach, 2 * Reach + 1)
        from along in Enumerable.Range(-Reach, 2 * Reach + 1)
        select (new Vector2(forward.Y, -forward.X) * (across + shiftAcross) + forward * (along + shiftAlong)) * Cell;
}
