using System.Text.Json;
using System.Text.Json.Serialization;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>Reads a file that a designer names. A fault is told in one line, which begins with the path.</summary>
public static class InputFile
{
    public static T Read<T>(string path, Func<string, T> parse)
    {
        if (Directory.Exists(path))
            throw new BadInputException($"{path}: it is a folder, not a file.");
        if (!File.Exists(path))
            throw new BadInputException($"{path}: there is no such file.");

        try
        {
            // The game's own reader, which refuses a pipe or a device unopened: one could wait or run on for ever.
            return parse(SafeFile.ReadText(path));
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            throw new BadInputException($"{path}: {error.Message}");
        }
    }

    /// <summary>The text itself, once the parser has found nothing wrong with it.</summary>
    public static string ReadChecked<T>(string path, Func<string, T> parse) =>
        Read(path, text => (Text: text, Parsed: parse(text))).Text;

    /// <summary>JSON written by hand: enumerations go by name, and a misspelt key is refused.</summary>
    /// <param name="what">What the file holds, as a fault in it names it: "not the JSON of a database".</param>
    public static T ReadJson<T>(string path, string what, params JsonConverter[] converters)
    {
        var options = new JsonSerializerOptions(Json.Options)
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
        };
        foreach (var converter in converters.Append(new JsonStringEnumConverter(allowIntegerValues: false)))
            options.Converters.Add(converter);

        return Read(path, text =>
        {
            try
            {
                return JsonSerializer.Deserialize<T>(text, options) ?? throw new FormatException("it is null.");
            }
            catch (JsonException error)
            {
                throw Json.Fault(error, what);
            }
        });
    }
}
