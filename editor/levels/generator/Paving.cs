namespace Tandrove.Editor;

/// <summary>
/// A way of laying vehicles on the lot. Ground is counted in cells: a vehicle is 2 wide and 3, 4 or 5 long.
/// </summary>
public abstract class Paving
{
    /// <summary>Just large enough for a garage to stand between the ends of two cars.</summary>
    public const float Cell = 0.662f;

    public const int CellsWide = 2;

    /// <summary>The centres of the cells that lie in the lot.</summary>
    public abstract IReadOnlyList<Vector2> Cells { get; }

    public static int CellsLong(Footprint piece) => (int)MathF.Round(piece.Length / Cell);

    public static int CellsIn(Footprint piece) => CellsWide * CellsLong(piece);

    public static IEnumerable<Vector2> CellCenters(Footprint piece)
    {
        var length = CellsLong(piece);
        for (var along = 0; along < length; along++)
        {
            var middle = piece.Center + piece.Forward * (along - (length - 1) / 2f) * Cell;
            yield return middle - piece.Right * Cell / 2;
            yield return middle + piece.Right * Cell / 2;
        }
    }

    /// <summary>Every place for a piece of this size, facing one of its two ways.</summary>
    public abstract IEnumerable<Footprint> Places(Footprint piece);
}
