using System.Text.Json;

namespace Tandrove.Engine;

/// <summary>The game's JSON: public fields and properties under their own names, enumerations as numbers.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new() { IncludeFields = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>
    /// A fault in a text that someone wrote, told in one line in place of the parser's words: the field where it lies
    /// (or the line, when there is no field), and what the text should have been.
    /// </summary>
    public static FormatException Fault(JsonException error, string what)
    {
        var place = error.Path is ['$', '.', .. var field] ? field : $"line {error.LineNumber + 1}";
        return new FormatException($"{place}: {(error is Refusal ? error.Message : $"not the JSON of {what}")}", error);
    }

    /// <summary>What a converter throws for a value that it reads and refuses, with the reason in words.</summary>
    public sealed class Refusal(string reason) : JsonException(reason);
}
