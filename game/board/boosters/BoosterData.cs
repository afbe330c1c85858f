/// <summary>A row of the booster catalogue, in which row i is the booster whose type has the number i.</summary>
public sealed partial class BoosterData(Table table, Guid id) : TableRow(table, id)
{
    public const string TableName = "BoosterData";

    public BoosterData(Table table)
        : this(table, Guid.NewGuid())
    {
    }

    /// <summary>
    /// Looked up again at each access, by the resource name above, and throws when the catalogue is
    /// missing, so callers need no null check.
    /// </summary>
    public static Table MetaDefault =>
        Assets.Resource<Table>(TableName) ?? throw new InvalidOperationException("There is no booster catalogue.");

    /// <summary>
    /// The value lives in the table's column, not in a field. The property's own name is the
    /// column's key, so renaming a property here also changes the column it reads and writes.
    /// </summary>
    public string name { get => Cell<string>(nameof(name)); set => Store(nameof(name), value); }
    public BoosterType type { get => Cell<BoosterType>(nameof(type)); set => Store(nameof(type), value); }
    public int price { get => Cell<int>(nameof(price)); set => Store(nameof(price), value); }
    public int unlock_level { get => Cell<int>(nameof(unlock_level)); set => Store(nameof(unlock_level), value); }
    public string description { get => Cell<string>(nameof(description)); set => Store(nameof(description), value); }

    /// <summary>The icon of the booster's button.</summary>
    public Sprite art { get => Cell<Sprite>(nameof(art)); init => Store(nameof(art), value); }

    public Sprite art_popup { get => Cell<Sprite>(nameof(art_popup)); init => Store(nameof(art_popup), value); }

    public Sprite art_title_popup
    {
        get => Cell<Sprite>(nameof(art_title_popup));
        init => Store(nameof(art_title_popup), value);
    }

    private static IEnumerable<BoosterData> Rows => MetaDefault.Rows.Cast<BoosterData>();

    /// <summary>
    /// Takes a position in the table, not an id: the row for Sort, whose number is 2, is at index
    /// 2, and None takes up row 0. Reordering the rows would therefore hand out the wrong booster.
    /// </summary>
    public static BoosterData GetEntity(int index) => (BoosterData)MetaDefault.Rows[index];

    public static BoosterData? FindEntity(Predicate<BoosterData> filter) => Rows.FirstOrDefault(filter.Invoke);

    /// <summary>The matching rows, in table order unless a sort is given.</summary>
    public static List<BoosterData> FindEntities(
        Predicate<BoosterData> filter, List<BoosterData>? result = null, Comparison<BoosterData>? sort = null)
    {
        result ??= [];
        // A list passed in is emptied, refilled and returned as the same instance, so a caller can
        // reuse it but loses what it held.
        result.Clear();
        result.AddRange(Rows.Where(filter.Invoke));
        // List.Sort is not stable: rows that compare as equal may leave their table order.
        if (sort != null)
            result.Sort(sort);

        return result;
    }

    private T Cell<T>(string column) => Table.Column<T>(column)[this];

    private void Store<T>(string column, T value) => Table.Column<T>(column)[this] = value;
}
