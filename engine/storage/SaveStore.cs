using System.Text.Json;

namespace Tandrove.Engine;

/// <summary>Typed values under text keys, written as soon as they are saved.</summary>
public static class SaveStore
{
    public const string FileName = "save.json";

    private static readonly KeyValueFile Stored = new(FileName);

    public static void Save<T>(string key, T value)
    {
        Stored[key] = JsonSerializer.SerializeToElement(value, Json.Options);
        Stored.Flush();
    }

    internal static void FlushPending() => Stored.FlushPending();

    /// <summary>A value that is not a <typeparamref name="T"/> is logged and reads as the fallback.</summary>
    public static T Load<T>(string key, T fallback)
    {
        var stored = Stored[key];
        if (stored.ValueKind == JsonValueKind.Undefined)
            return fallback;

        try
        {
            return stored.Deserialize<T>(Json.Options) ?? fallback;
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved value {key} is damaged, so its default is used: {error.Message}");
            return fallback;
        }
    }

    /// <summary>
    /// Lays a saved table over its defaults, entry by entry: one that is damaged is logged and keeps its default.
    /// </summary>
    public static Dictionary<TKey, TValue> LoadEntries<TKey, TValue>(string key, Dictionary<TKey, TValue> defaults)
        where TKey : notnull
    {
        foreach (var (name, value) in Load(key, new Dictionary<string, JsonElement>()))
        {
            try
            {
                // Read as a table of one, so that each entry meets the rules of the whole.
                var entry = JsonSerializer.SerializeToElement(new Dictionary<string, JsonElement> { [name] = value });
                foreach (var (entryKey, entryValue) in entry.Deserialize<Dictionary<TKey, TValue>>(Json.Options)!)
                    defaults[entryKey] = entryValue;
            }
            catch (JsonException error)
            {
                Log.Warning($"The saved entry {name} of {key} is damaged, so its default is used: {error.Message}");
            }
        }

        return defaults;
    }
}
