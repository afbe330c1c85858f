/*
 * Builds the command-line symbols that the tools have in common and checks the names given to
 * them. Word, Folder and Root attach validators, which report a bad name while the line is parsed.
 * MakeFolder comes later, when a tool is about to write, and turns a failure of the file system
 * into a one-line BadInputException.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>The arguments and options that the design tools share.</summary>
public static class ToolSymbols
{
    public static Argument<string> Word(string name, string description) =>
        new(name) { Description = description, Validators = { result => RefuseEmpty(result, name) } };

    public static Option<string> Folder(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "DIR",
        Required = true,
        Validators = { result => RefuseEmpty(result, name) },
    };

    /// <summary>
    /// Checks more than Folder does: the name must not be blank, nor that of an existing file.
    /// </summary>
    public static Option<string> Root()
    {
        var root = Folder("--root", "The folder below which the output is written.");
        root.Validators.Add(RefuseFile);
        return root;
    }

    /// <summary>The game plays its levels from 1 up, so a file numbered below that would never be played.</summary>
    public static Option<int> LevelNumber() => new("--level")
    {
        Description = "The number in the name of the written file.",
        HelpName = "N",
        Required = true,
        CustomParser = given => CommandLine.WholeNumber(given, smallest: 1),
    };

    /// <summary>
    /// Looks at the words as typed, and counts one of spaces alone as empty. If the symbol was not
    /// given there are no tokens, and nothing is reported here.
    /// </summary>
    public static void RefuseEmpty(SymbolResult result, string name)
    {
        if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            result.AddError($"{name}: the name is empty.");
    }

    /// <summary>Makes a folder that the option leads to, or tells in one line why it cannot be made.</summary>
    public static void MakeFolder(string path, string name)
    {
        try
        {
            // Makes missing parents too, and does nothing if the folder is already there.
            Directory.CreateDirectory(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var inTheWay = Path.GetFullPath(path);
            // Climbs from the path towards the root to find a file that blocks it. If "a/b" is a
            // file, making "a/b/c" fails and the message names "a/b" in full. Above the root
            // GetDirectoryName gives null, which ends the loop and leads to the general message.
            while (inTheWay != null && !File.Exists(inTheWay))
                inTheWay = Path.GetDirectoryName(inTheWay);
            throw new BadInputException(inTheWay != null
                ? $"{name}: {inTheWay} is a file, not a folder."
                : $"{name}: the folder {path} cannot be made.");
        }
    }

    /// <summary>
    /// A folder that does not exist yet passes, because MakeFolder can create it later.
    /// </summary>
    private static void RefuseFile(OptionResult result)
    {
        if (result.Tokens.FirstOrDefault(token => File.Exists(token.Value)) is { } file)
            result.AddError($"{result.Option.Name}: {file.Value} is a file, not a folder.");
    }
}
