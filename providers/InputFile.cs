using System.Text.Json;

namespace Tandrove.Providers;

/// <summary>An optional JSON file that the player or a tester leaves in the data folder. It is never written.</summary>
internal static class InputFile
{
    /// <summary>A file that is absent reads as empty; one that is malformed is logged and reads as null.</summary>
    public static T? Read<T>(string fileName, JsonSerializerOptions format)
        where T : class, new()
    {
        var path = App.DataPath(fileName);
        if (!Path.Exists(path))
            return new T();

        try
        {
            return JsonSerializer.Deserialize<T>(SafeFile.ReadText(path), format)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning($"Could not read {fileName}, so it is ignored: {error.Message}");
            return null;
        }
    }
}
