using System.Text.Json;

namespace Tandrove.Engine;

/// <summary>The game's JSON: public fields and properties under their own names, enumerations as numbers.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new() { IncludeFields = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);
}
