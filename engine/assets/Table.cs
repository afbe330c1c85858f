namespace Tandrove.Engine;

/// <summary>A place in a table. A row class gives typed names to the table's columns.</summary>
public abstract class TableRow(Table table, Guid id)
{
    public Table Table => table;
    public Guid Id => id;
    public int Index { get; } = table.Rows.Count;
}

/// <summary>The values of one column, by row. A cell that was never set holds the type's default.</summary>
public sealed class Column<T>
{
    private readonly Dictionary<TableRow, T> _cells = [];

    public T this[TableRow row]
    {
        get => _cells.GetValueOrDefault(row)!;
        set => _cells[row] = value;
    }
}

/// <summary>
/// Design data in rows and named columns. It is a resource: filled with the catalogue, and never stored.
/// </summary>
public sealed class Table
{
    private readonly List<TableRow> _rows = [];
    private readonly Dictionary<string, object> _columns = [];

    public event Action<TableRow>? RowAdded;

    public IReadOnlyList<TableRow> Rows => _rows;

    public Column<T> Column<T>(string name) =>
        (Column<T>)(_columns.TryGetValue(name, out var column) ? column : _columns[name] = new Column<T>());

    public TRow Add<TRow>(TRow row)
        where TRow : TableRow
    {
        _rows.Add(row);
        RowAdded?.Invoke(row);
        return row;
    }
}
