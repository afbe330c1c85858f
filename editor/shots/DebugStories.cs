/*
 * Photographs the console's pages, the overlay it switches on and the level design tool. Every
 * story starts through StartDebugBuild, which opens a plain level with debugging allowed, and then
 * works the console by the names of its keys.
 */
using Tandrove.Content;

namespace Tandrove.Editor;

/// <summary>What only the debug build shows.</summary>
public static class DebugStories
{
    [Story("debug-console")]
    public static void Pages(Studio studio)
    {
        using var game = StartDebugBuild(studio);
        game.Play(0, 1);
        // This and the next two lines fill the log before the console opens. At least one entry
        // must be an error, or the search for the last error row below throws.
        Guard.Run(() => Assets.Text("Level 0"));
        Log.Warning("A warning, to show its colour.");
        GameController.Instance.test();
        game.OpenConsole("Log");
        game.Click(World.All<LogRow>().Last(row => row.Entry.Level == LogLevel.Error));
        game.RunSeconds(0.5f);
        studio.Snap("log");

        foreach (var page in new[] { "Options", "Developer" })
        {
            // The page's name serves twice: as the key to click and, in lower case, as the
            // picture's moment.
            game.ClickKey(page);
            game.RunSeconds(0.5f);
            studio.Snap(page.ToLowerInvariant());
        }
    }

    [Story("debug-overlay")]
    public static void Overlay(Studio studio)
    {
        using var game = StartDebugBuild(studio);
        game.OpenConsole("Developer");
        game.ClickKey("Toggle win button");
        game.RunSeconds(1);
        studio.Snap();
    }

    [Story("debug-design")]
    public static void Design(Studio studio)
    {
        using var game = StartDebugBuild(studio);
        game.OpenConsole("Developer");
        game.ClickKey("Level design");
        game.RunSeconds(1);
        studio.Snap("empty");

        game.ClickKey("+10");
        game.ClickKey("+10");
        game.ClickKey("Load");
        game.RunSeconds(4);
        studio.Snap();
    }

    private static Driver StartDebugBuild(Studio studio)
    {
        // Studio.Start leaves no room for a further setting, so the driver is made here. Adjust
        // still runs first, which keeps the pictures on the chosen screen.
        var game = new Driver(
            GameApp.CreateCatalogue(), settings => studio.Adjust(settings) with { IsDebugBuild = true });
        Common.SetDebug(blockDebug: false);
        game.OpenLevel(BoardDriving.PlainLevel);
        game.RunSeconds(2);
        return game;
    }
}
