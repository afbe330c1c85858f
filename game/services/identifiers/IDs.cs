namespace Game.SDK;

public enum EPlatform { Android, IOS, Test }

/// <summary>The identifier table: for each key, one text a platform.</summary>
public sealed class IDs
{
    public List<ID> ids = [];

    private Dictionary<EIDType, ID>? idDict;

    /// <summary>The later of two entries wins, and an absent key gives an empty one.</summary>
    public ID GetID(EIDType key)
    {
        idDict ??= ids.GroupBy(id => id.key).ToDictionary(entries => entries.Key, entries => entries.Last());
        return idDict.GetValueOrDefault(key) ?? new ID();
    }

    /// <summary>For filling the table: a key that is added after the first lookup is not found.</summary>
    public void SetID(EIDType key, string[] values)
    {
        if (ids.FindLast(id => id.key == key) is { } entry)
            entry.values = values;
        else
            ids.Add(new ID { key = key, values = values });
    }

    public sealed class ID
    {
        public EIDType key;
        public string[]? values;

        public string GetValue() => GetValue(EPlatform.Android);

        public string GetValue(EPlatform platform) => values?.ElementAtOrDefault((int)platform) ?? "";
    }
}
