using System.Text.Json;

namespace Tandrove.Engine;

/// <summary>
/// Integers, floats and texts that outlive the run, written at the end of any frame that changed them. A value of the
/// wrong type reads as its default.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly KeyValueFile Stored = new(FileName);

    public static bool Has(string key) => Stored[key].ValueKind != JsonValueKind.Undefined;

    public static int GetInt(string key, int fallback = 0) =>
        Stored[key] is { ValueKind: JsonValueKind.Number } stored && stored.TryGetInt32(out var value)
            ? value
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Stored[key] is { ValueKind: JsonValueKind.Number } stored && stored.TryGetSingle(out var value)
            ? value
            : fallback;

    public static string GetText(string key, string fallback = "") =>
        Stored[key] is { ValueKind: JsonValueKind.String } stored ? stored.GetString()! : fallback;

    public static void Set(string key, int value) => Stored[key] = JsonSerializer.SerializeToElement(value);

    public static void Set(string key, float value) => Stored[key] = JsonSerializer.SerializeToElement(value);

    public static void Set(string key, string value) => Stored[key] = JsonSerializer.SerializeToElement(value);

    public static void Remove(string key) => Stored.Remove(key);

    public static void Clear() => Stored.Clear();

    public static void Flush() => Stored.Flush();

    internal static void FlushPending() => Stored.FlushPending();
}
