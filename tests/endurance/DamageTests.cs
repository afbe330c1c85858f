/*
 * Damages the game's files and checks that it still starts and plays. One test kills a saving
 * process at odd moments; the others mutate a settings file or a level, or put a pipe or an
 * endless device in a file's place. Those start a TestGame on the damage, play for a few seconds
 * and end in AssertSurvived, which wants a level or a message on screen and no stack trace among
 * the errors. Mutations come from numbered seeds, so a failing case can be repeated.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public class DamageTests
{
    /// <summary>
    /// Pieces of JSON, put in as they stand with their own quotes. They cover wrong types, numbers
    /// beyond the range of int or float, malformed lists and half of a surrogate pair.
    /// </summary>
    private static readonly string[] OddValues =
    [
        "null", "-1", "0", "11", "2147483647", "-2147483648", "1e99", "0.5", "true", "[]", "{}", "[null]", "\"\"",
        "\"x\"", "\",\"", "\"NaN,0,0,1\"", "\"1e38,1e38,1e38,1e38\"", "\"0,0,0,0\"",
        "\"\\ud800\"", "\"2147483647\"", "\"-5\"",
    ];

    /// <summary>
    /// Sound contents for each file, which Mutate then damages in one place.
    /// </summary>
    private static readonly Dictionary<string, string> SoundFiles = new()
    {
        ["preferences.json"] = """
            {"LAST_LEVEL": 12, "COIN": 500, "IS_SHOW_TUT": 1, "Sound": 1, "Music": 0, "OpenGame": 4, "scale": 1.0,
             "Order": "3,1,2", "Level_new": 1, "AdSetting_time_reward": "30", "AdSetting_level": "3",
             "LastOpenDaily": "03/10/2026 09:00:00", "TimeEarnHourReward": "03/10/2026 09:30:00", "DailyCurrentStep": 2}
            """,
        ["save.json"] = """
            {"BoosterCount": {"Shuffle": 2, "Sort": 0, "VIP": 1},
             "BoosterUnlockStatus": {"Shuffle": true, "Sort": true, "VIP": true}}
            """,
        ["remote-config.json"] = """
            {"Order": "2,3,4", "Level_new": "1", "AdSetting_time_reward": "20", "AdSetting_time_normal": "30",
             "AdSetting_time_interstitial": "25", "AdSetting_level": "2", "AdSetting_load_time": "2.5",
             "AdSetting_play": "1", "OpenAd": "1", "AdInter_replay": "1", "BLOCK_GDPR": "0", "USE_NATIVE_CLICK": "no"}
            """,
        ["providers.json"] = """
            {"rewarded": {"mode": "empty", "delay": 1}, "remoteConfig": {"delay": 0.5}, "installedApps": ["a"]}
            """,
    };

    [Fact]
    public void Killed_while_it_saves_the_process_restarts_with_the_old_value_or_the_new()
    {
        using var app = new TestApp();
        var random = new Random(1);
        for (var round = 0; round < 12; round++)
        {
            // The saver runs as a process of its own, but on this app's data folder, so the app
            // can read what it left.
            string[] arguments = [typeof(Saver).Assembly.Location, App.Settings.DataFolder];
            using var saver = Process.Start(
                new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Waits for the first number, so the kill comes only after at least one save has been
            // reported.
            var saved = saver.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(30));
            saver.Kill();
            // The last number printed before the kill. The first line was read already and is put
            // in front, in case no other followed it.
            var last = int.Parse($"{saved} {saver.StandardOutput.ReadToEnd()}".Trim().Split()[^1], null);
            saver.WaitForExit();

            app.Restart();
            // The saver may have stored the next number and been killed before printing it, so
            // last + 1 is right too. Any other count means a lost or broken save.
            Assert.All(Saver.ReadCounts(), count => Assert.InRange(count, last, last + 1));
        }
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("save.json")]
    [InlineData("remote-config.json")]
    [InlineData("providers.json")]
    public void A_mutated_file_never_keeps_the_game_from_starting(string fileName)
    {
        for (var seed = 0; seed < 40; seed++)
        {
            using var game = new TestGame();
            var bytes = Mutate(SoundFiles[fileName], new Random(seed));
            // The damaged file has to be in place before StartAndPlay opens the first scene.
            File.WriteAllBytes(App.DataPath(fileName), bytes);

            AssertSurvived(game, StartAndPlay(game), bytes);
        }
    }

    /// <summary>The game reads only a regular file, so a pipe cannot hang it, nor an endless device fill it.</summary>
    [SkippableTheory]
    [InlineData("preferences.json", "pipe")]
    [InlineData("save.json", "pipe")]
    [InlineData("remote-config.json", "pipe")]
    [InlineData("providers.json", "pipe")]
    [InlineData("game.log", "pipe")]
    [InlineData("preferences.json", "endless")]
    [InlineData("save.json", "endless")]
    [InlineData("remote-config.json", "endless")]
    [InlineData("providers.json", "endless")]
    [InlineData("game.log", "endless")]
    public void A_pipe_or_a_device_in_place_of_a_file_never_keeps_the_game_from_starting(string fileName, string obstacle)
    {
        using var game = new TestGame();
        Obstacles.Plant(obstacle, App.DataPath(fileName));
        // Comes after the obstacle is planted, so that in the game.log cases the log meets it when
        // it opens its file.
        Log.KeepInFile();

        // There is no damaged text to show here, so a failure message names the obstacle instead.
        AssertSurvived(game, StartAndPlay(game), Encoding.UTF8.GetBytes(obstacle));
    }

    [Fact]
    public void A_mutated_level_is_played_or_refused()
    {
        var level = File.ReadAllText(LevelFolder.PathOf(2));
        for (var seed = 0; seed < 150; seed++)
        {
            using var game = new TestGame();
            var bytes = Mutate(level, new Random(seed));
            // The text is that of level 2, put in under the key of level 1. Bytes that are not
            // valid UTF-8 turn into replacement characters on the way.
            App.Catalogue.AddText(LevelFile.Key(1), Encoding.UTF8.GetString(bytes));
            PrefAccess.ShowTutComplete();

            game.OpenMainScene();
            // A refusal with a message counts as much as a level that opens.
            var started = game.TryRunUntil(HasLevelOrMessage);
            game.RunSeconds(1.5f);
            // Taps up to four entries a second apart, and stops at the first that cannot be
            // tapped.
            for (var entry = 0; entry < 4 && game.TryTap(entry); entry++)
                game.RunSeconds(1);

            AssertSurvived(game, started, bytes);
        }
    }

    /// <summary>Opens the game as a player does, plays into the first level and opens the daily gift.</summary>
    private static bool StartAndPlay(TestGame game)
    {
        LocalConsent.Remember(accepted: true);
        Scenes.Open(GameApp.FirstScene);
        // An ad may open before the main scene does. It has to be watched first, or the wait below
        // would not end with a level.
        game.RunUntil(() => Scenes.ActiveName == MainScene.Name || game.IsAdOpen());
        if (game.IsAdOpen())
            game.WatchAd();

        var started = game.TryRunUntil(() => Scenes.ActiveName == MainScene.Name && HasLevelOrMessage());
        game.RunSeconds(1);
        // Without a level there is nothing to open the gift on, and the caller reports the failed
        // start.
        if (started)
            EventDispatcher.Instance.PostEvent(EventID.OpenDailyGift);
        game.RunSeconds(1);
        return started;
    }

    private static bool HasLevelOrMessage() =>
        LevelMaker.Instance.levelReady || MessagePanel.Instance is { IsOpen: true };

    // Damage may well be reported as an error. A stack trace means that something was not prepared for it.
    private static void AssertSurvived(TestGame game, bool started, byte[] file)
    {
        // "   at " begins each frame of a .NET stack trace. Without such an error the default
        // entry has a null message, which the check below takes as no crash.
        var crash = game.Errors.FirstOrDefault(error => error.Message.Contains("   at ")).Message;
        game.Logged.Clear();
        Assert.True(started && crash == null, $"{crash ?? "No level came."}\n{Encoding.UTF8.GetString(file)}");
    }

    /// <summary>
    /// Mostly one value replaced by an odd one, which leaves sound JSON; else a cut or a few wild bytes.
    /// </summary>
    private static byte[] Mutate(string json, Random random)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        // One case in eight is a cut and one in eight wild bytes; the other six replace a value.
        switch (random.Next(8))
        {
            case 0:
                // The length runs from 0 to one less than the whole, so the file may be empty but
                // is never complete.
                return bytes[..random.Next(bytes.Length)];
            case 1:
                // The upper bound leaves room for both bytes. They can land inside a name or make
                // invalid UTF-8.
                random.NextBytes(bytes.AsSpan(random.Next(bytes.Length - 2), 2));
                return bytes;
            default:
                // Finds what follows a colon up to a comma or closing brace: a string, a word or
                // number, or a list without nested lists or objects. The last part adds a number
                // that opens a list.
                var values = Regex.Matches(json, """(?<=:\s*)("[^"]*"|\[[^\[\]{]*\]|[\w.]+)(?=\s*[,}])|(?<=\[)\d+""");
                var value = values[random.Next(values.Count)];
                var odd = OddValues[random.Next(OddValues.Length)];
                // Cuts by position, so equal text elsewhere stays: "COIN": 500 may become "COIN":
                // null and nothing else changes.
                return Encoding.UTF8.GetBytes(json[..value.Index] + odd + json[(value.Index + value.Length)..]);
        }
    }
}
