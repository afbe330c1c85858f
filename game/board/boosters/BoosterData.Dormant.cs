// The rest of a row class's family, which play never reaches.
public sealed partial class BoosterData
{
    /// <summary>
    /// Chains through the table constructor, so the row gets a fresh Guid; nothing here adds it to
    /// the table, which is left to Factory and NewEntity.
    /// </summary>
    public BoosterData()
        : this(MetaDefault)
    {
    }

    public BoosterData(Guid id)
        : this(MetaDefault, id)
    {
    }

    public static event Action<TableRow> Events
    {
        add => MetaDefault.RowAdded += value;
        remove => MetaDefault.RowAdded -= value;
    }

    public static int CountEntities => MetaDefault.Rows.Count;

    /// <summary>
    /// Scans the rows in table order; null when no row has the id.
    /// </summary>
    public static BoosterData? GetEntity(Guid id) => FindEntity(row => row.Id == id);

    public static BoosterData? GetEntity(string name) => FindEntity(row => row.name == name);

    /// <summary>
    /// Works on the fresh list that FindEntities fills, so an action that adds rows does not
    /// disturb the loop.
    /// </summary>
    public static void ForEachEntity(
        Action<BoosterData> action, Predicate<BoosterData>? filter = null, Comparison<BoosterData>? sort = null) =>
        FindEntities(filter ?? (_ => true), sort: sort).ForEach(action);

    public static BoosterData NewEntity() => Factory.NewEntity(MetaDefault);

    public static BoosterData NewEntity(Guid id) => Factory.NewEntity(MetaDefault, id);

    public static BoosterData NewEntity(Action<BoosterData> fill)
    {
        var row = new BoosterData();
        // Runs before Add, so the row is handed to the table with its values stored; if fill
        // throws, Add is not reached.
        fill(row);
        return MetaDefault.Add(row);
    }

    public static class Factory
    {
        public static BoosterData NewEntity(Table table) => table.Add(new BoosterData(table));

        public static BoosterData NewEntity(Table table, Guid id) => table.Add(new BoosterData(table, id));
    }
}

public sealed class DBAccess;
