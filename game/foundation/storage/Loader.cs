namespace Tarvo.DataService.TextFile;

/// <summary>A forgiving reader of text files. Play never reaches it.</summary>
public static class Loader
{
    public static bool IsFileExist(string path) => File.Exists(path);

    /// <summary>The lines joined by "\n"; the empty text when the file cannot be read.</summary>
    public static string ReadTextFile(string path)
    {
        try
        {
            return string.Join('\n', Lines(new StringReader(SafeFile.ReadText(path))));
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsFileError(error))
        {
            return "";
        }
    }

    private static IEnumerable<string> Lines(StringReader reader)
    {
        while (reader.ReadLine() is { } line)
            yield return line;
    }
}
