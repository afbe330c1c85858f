namespace Tandrove.Desktop;

/// <summary>The tiles of the picture that are out of date. Areas are in shares of it, from the bottom left.</summary>
internal sealed class Damage
{
    private readonly CellGrid _tiles = new(columns: 60, rows: 96);
    private Vector2 _pixel;

    public bool IsEmpty { get; private set; } = true;

    public void Reset(PixelSize size)
    {
        _tiles.Clear();
        (_pixel, IsEmpty) = (Vector2.One / size.Vector, true);
    }

    public void AddEverything() => Add(new Rect(0, 0, 1, 1));

    public void Add(Rect area)
    {
        _tiles.Fill(Padded(area), 1);
        IsEmpty = false;
    }

    public bool Touches(Rect area) => _tiles.GreatestIn(Padded(area)) > 0;

    /// <summary>Adds the corners of each run of damaged tiles in a row.</summary>
    public void Outline(List<Vector2> corners)
    {
        for (var row = 0; row < _tiles.Rows; row++)
        {
            for (var column = 0; column < _tiles.Columns; column++)
            {
                var start = column;
                while (column < _tiles.Columns && _tiles[column, row] > 0)
                    column++;

                if (column > start)
                    corners.AddRange(At(start, row), At(column, row), At(column, row + 1), At(start, row + 1));
            }
        }
    }

    // On whole pixels, so that no pixel has samples on both sides of a tile's edge.
    private Vector2 At(int column, int row) =>
        Vector2.Round(new Vector2(column, row) / new Vector2(_tiles.Columns, _tiles.Rows) / _pixel) * _pixel;

    private Rect Padded(Rect area) => Rect.Between(area.Min - _pixel, area.Max + _pixel);
}
