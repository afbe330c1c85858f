/*
 * Marks rectangles on a row-by-row array of cells and finds the greatest mark under another, both
 * by way of CellsOf, so that they agree on which cells an area touches.
 */
namespace Tandrove.Desktop;

/// <summary>A number for each cell of a coarse grid that lies over the picture.</summary>
internal sealed class CellGrid(int columns, int rows)
{
    private readonly int[] _cells = new int[columns * rows];

    public int Columns => columns;
    public int Rows => rows;

    public int this[int column, int row] => _cells[row * columns + column];

    public void Clear() => Array.Clear(_cells);

    /// <param name="area">In shares of the picture.</param>
    public void Fill(Rect area, int value)
    {
        var (left, bottom, right, top) = CellsOf(area);
        for (var row = bottom; row < top; row++)
            _cells.AsSpan(row * columns + left, right - left).Fill(value);
    }

    public int GreatestIn(Rect area)
    {
        var (left, bottom, right, top) = CellsOf(area);
        var greatest = 0;
        for (var row = bottom; row < top; row++)
        {
            foreach (var cell in _cells.AsSpan(row * columns + left, right - left))
                greatest = Math.Max(greatest, cell);
        }

        return greatest;
    }

    /// <summary>
    /// Rounds outwards, with right and top exclusive: on 60 columns, 0.51 to 0.54 gives 30.6 to
    /// 32.4, so cells 30 to 32. Parts off the picture are cut away.
    /// </summary>
    private (int Left, int Bottom, int Right, int Top) CellsOf(Rect area)
    {
        var count = new Vector2(columns, rows);
        var min = Vector2.Clamp(area.Min * count, Vector2.Zero, count);
        // Held to at least min, as a negative length would make AsSpan throw.
        var max = Vector2.Clamp(area.Max * count, min, count);
        return float.IsNaN(max.X + max.Y)
            ? default
            : ((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }
}
