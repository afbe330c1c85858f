using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>The folder, named by the caller, below which the design tools write.</summary>
public static class OutputRoot
{
    public static string Folder { get; set; } = ".";

    /// <summary>The full path of a file below "Assets", whose folders exist from now on.</summary>
    public static string PrepareAsset(string relativePath)
    {
        var assets = Path.GetFullPath(Path.Combine(Folder, "Assets")) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(assets + relativePath);
        if (!path.StartsWith(assets, StringComparison.Ordinal))
            throw new BadInputException($"\"{relativePath}\" does not lie below {assets}.");

        ToolSymbols.MakeFolder(Path.GetDirectoryName(path)!, "--root");
        return path;
    }
}
