using Tandrove.Content;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>Where a design tool runs: the debug build, with no window and no scene open yet.</summary>
public sealed class Workshop(string? dataFolder = null, ScreenMetrics? screen = null) : Driver(
    GameApp.CreateCatalogue(),
    settings => settings with
    {
        DataFolder = dataFolder ?? settings.DataFolder,
        Screen = screen ?? settings.Screen,
        IsDebugBuild = true,
    })
{
    /// <summary>Runs a tool, and prints what it writes to the engine log.</summary>
    public static void Aloud(Action tool)
    {
        Log.Written += Print;
        try
        {
            tool();
        }
        finally
        {
            Log.Written -= Print;
        }
    }

    /// <summary>Draws the next frame through the real renderer, into a file below "Assets".</summary>
    public void Photograph(string relativePath)
    {
        RunFrames();
        using var photographer = new Photographer();
        var picture = photographer.Snap();
        var path = OutputRoot.PrepareAsset(relativePath);
        picture.WritePng(path);
        Console.WriteLine(path);
    }

    private static void Print(LogEntry entry) => Console.WriteLine(entry.Message);
}
