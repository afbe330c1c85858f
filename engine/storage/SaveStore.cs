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
}
