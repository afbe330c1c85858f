using Framework.DataObject;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>Prints the source files, in a folder and below it, that name the base class of the data assets.</summary>
public static class FindData
{
    /// <param name="args">The folder; without one, this checkout.</param>
    public static void Main(string[] args)
    {
        var folder = args.FirstOrDefault() ?? Repository.Root;
        if (!Directory.Exists(folder))
            throw new BadInputException($"There is no folder \"{folder}\".");

        // A link is not followed: one that points back up the tree would list the same files over and over.
        var below = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
            IgnoreInaccessible = false,
        };
        var sources = Directory.EnumerateFiles(Path.GetFullPath(folder), "*.cs", below);
        foreach (var source in sources.Order(StringComparer.Ordinal))
        {
            if (InputFile.Read(source, text => text.Contains(nameof(ScriptableObjectInstance))))
                Console.WriteLine(source);
        }

        // Without a terminal nobody could press the key.
        if (Console.IsInputRedirected || Console.IsOutputRedirected)
            return;

        Console.WriteLine("Press any key.");
        Console.ReadKey(intercept: true);
    }
}
