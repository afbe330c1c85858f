/*
 * Reads a level file, plays the given taps on it in a windowless Driver and prints the outcome as
 * JSON. File and taps are read before the game starts, so a bad index throws without opening a
 * scene. Errors that the game logged go to standard error, which keeps standard output to the one
 * line.
 */
using System.CommandLine;
using Tandrove.Content;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>"play": runs the real game on one level file with no window, and says how the taps came out.</summary>
public static class PlayVerb
{
    public static Command Create()
    {
        var file = ToolSymbols.Word("FILE", "A level file");
        var taps = new Option<string>("--taps") { Description = "Indices into the file's VD, joined by commas" };
        var command = new Command("play", "Click through a level file and print the outcome") { file, taps };
        command.SetAction(parsed =>
            Console.WriteLine(Play(parsed.GetRequiredValue(file), parsed.GetValue(taps) ?? "")));
        return command;
    }

    /// <summary>The outcome as one line of JSON.</summary>
    private static string Play(string path, string taps)
    {
        var (text, entryCount) = InputFile.Read(path, text => (text, LevelFile.Read(text).vehicleDatas.Count));
        // No text means no taps. With three entries, "0,2" gives 0 and 2, while "3" throws.
        var entries = taps.Length == 0 ? [] : taps.Split(',').Select(tap => ParseTap(tap, entryCount)).ToList();

        using var game = new Driver(GameApp.CreateCatalogue());
        game.OpenLevel(BoardDriving.PlainLevel, text);
        game.Play(entries);
        foreach (var error in game.Errors)
            Console.Error.WriteLine(error);

        // "waiting" means that the taps ran out before the level was decided.
        var outcome = LevelMaker.Instance.isWin ? "won" : LevelMaker.Instance.isLose ? "lost" : "waiting";
        return Json.Write(new { outcome, passengersLeft = BoardDriving.Queue.Count });
    }

    private static int ParseTap(string tap, int entryCount) =>
        int.TryParse(tap, out var entry) && entry >= 0 && entry < entryCount
            ? entry
            : throw new BadInputException($"--taps: \"{tap}\" is no index into the file's {entryCount} entries");
}
