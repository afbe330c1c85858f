/*
 * Checks that preferences, the save store, the log and the reports survive bad content, full
 * disks, held files and odd things standing at their names. Changes are made in memory and reach
 * the disk as frames run, through a draft named with a trailing "~" that takes the place of the
 * file. What can't be read is moved aside under a name ending in ".corrupt". Tests therefore plant
 * the damage before the first read, play or run frames, then call Restart so that values are read
 * back from the disk. The helpers Hold and WinLevelTwo supply a locked file and a win that touches
 * both stores.
 */
using System.Text.Json.Nodes;
using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public class StorageTests
{
    [Fact]
    public void Preferences_are_written_with_the_frame_and_a_wrong_type_reads_as_the_default()
    {
        using var app = new TestApp();
        Preferences.Set("count", 7);
        Preferences.Set("share", 2.5f);
        Preferences.Set("name", "Zoë");
        app.RunFrames();
        Assert.Contains("\"count\": 7", File.ReadAllText(App.DataPath("preferences.json")));

        app.Restart();

        Assert.Equal((7, 2.5f, "Zoë"),
            (Preferences.GetInt("count"), Preferences.GetFloat("share"), Preferences.GetText("name")));
        // A number with a fraction is not cut down to fit: 2.5 read as an integer gives the
        // default 1, not 2.
        Assert.Equal((1, 1, "x"),
            (Preferences.GetInt("name", 1), Preferences.GetInt("share", 1), Preferences.GetText("count", "x")));
    }

    /// <summary>
    /// The second and third texts are valid JSON but no object, and the last one breaks off before
    /// its brace. All four count as unreadable as a whole.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"COIN\": 5")]
    public void An_unreadable_file_is_set_aside_and_never_overwritten(string text)
    {
        using var app = new TestApp();
        var path = App.DataPath("preferences.json");
        // The plain name is already taken by an earlier casualty, so the new one has to go to
        // ".2.corrupt" and leave the older text alone.
        File.WriteAllText(path + ".corrupt", "older");
        File.WriteAllText(path, text);

        // This is the first read of the preferences, and it is what sets the file aside.
        Assert.Equal(3, Preferences.GetInt("COIN", 3));

        Assert.Equal(("older", text), (File.ReadAllText(path + ".corrupt"), File.ReadAllText(path + ".2.corrupt")));
    }

    [SkippableFact]
    public void A_win_saved_on_a_full_disk_is_written_once_there_is_room_and_kept_at_the_relaunch()
    {
        using var game = new TestGame();
        using var disk = new SmallDisk(App.Settings.DataFolder);
        game.OpenLevel(2, Boards.OneRedCar.ToText());
        // Taken while there is still room, to show later that failed writes leave the last good
        // file untouched.
        var before = File.ReadAllText(App.DataPath(Preferences.FileName));
        disk.Fill();

        game.Click(game.Win().nextButton);
        game.WaitForNextBoard();
        game.WaitFor<BoosterUnlockPopup>();
        game.RunSeconds(3);

        // One line for each file, however many frames and changes go by.
        string[] saves = [Preferences.FileName, SaveStore.FileName];
        // Checked before the errors are marked as expected, and after several seconds of frames,
        // so a save that logged at each new try would show up here.
        Assert.All(saves, save => Assert.Single(game.Errors, error => error.Message.Contains($"write {save}")));
        Assert.All(saves, save => game.ExpectError($"Could not write {save}"));
        Assert.Equal(before, File.ReadAllText(App.DataPath(Preferences.FileName)));
        // A draft cut short by the full disk must be cleared away, not left to take up space.
        Assert.Empty(Directory.GetFiles(App.Settings.DataFolder, "*~"));

        // Room has to come before Restart, which is the last chance for the waiting changes to be
        // written before they are read back.
        disk.MakeRoom();
        game.Restart();
        BoosterManager.Init();
        Assert.Equal((3, true), (PrefAccess.GetLastLevel(), BoosterManager.IsUnlocked(BoosterType.Shuffle)));
    }

    [SkippableTheory]
    [InlineData("link")]
    [InlineData("folder")]
    [InlineData("empty folder")]
    [InlineData("pipe")]
    public void Whatever_stands_at_a_draft_the_save_goes_through_and_nothing_there_is_lost(string obstacle)
    {
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere.PathOf("notes"), "mine");
        using var game = new TestGame();
        string[] saves = [Preferences.FileName, SaveStore.FileName];
        foreach (var draft in saves.Select(save => App.DataPath(save + "~")))
        {
            if (obstacle == "link")
                File.CreateSymbolicLink(draft, elsewhere.PathOf("notes"));
            else
                Obstacles.Plant(obstacle, draft);
        }

        WinLevelTwo(game);

        Assert.Equal("mine", File.ReadAllText(elsewhere.PathOf("notes")));
        // Moving a planted link into place would turn the save itself into a link, so the draft
        // must be a new file.
        Assert.All(saves, save => Assert.Null(new FileInfo(App.DataPath(save)).LinkTarget));
        Assert.All(saves, save => Assert.False(Path.Exists(App.DataPath(save + "~"))));
        // Matches both "folder" and "empty folder". Only these are kept under another name; a link
        // can go, since the file it points to is intact.
        if (obstacle.EndsWith("folder", StringComparison.Ordinal))
            Assert.All(saves, save => Assert.True(Obstacles.Stands(obstacle, App.DataPath(save + "~.corrupt"))));

        game.Restart();
        BoosterManager.Init();
        Assert.Equal((3, true), (PrefAccess.GetLastLevel(), BoosterManager.IsUnlocked(BoosterType.Shuffle)));
    }

    [Fact]
    public void A_save_that_another_program_holds_for_a_moment_at_launch_is_read_when_it_lets_go()
    {
        using var game = new TestGame();
        var path = App.DataPath(SaveStore.FileName);
        using var held = Hold(path, """{"BoosterUnlockStatus": {"Shuffle": true}}""");
        // Letting go from within the log call ties the release to the first failed open, so the
        // test needs no timing. The file is free before the next try.
        Log.Written += entry =>
        {
            if (entry.Message.StartsWith($"{SaveStore.FileName} is in use", StringComparison.Ordinal))
                held.Dispose();
        };

        game.OpenLevel(2, Boards.OneRedCar.ToText());

        // Shows that the message did come, for otherwise the file would have stayed held to the
        // end.
        Assert.True(held.SafeFileHandle.IsClosed);
        // Level 2 alone doesn't unlock the Shuffle, so the answer must come from the held file.
        Assert.True(BoosterManager.IsUnlocked(BoosterType.Shuffle));
        Assert.False(game.HasLogged("Could not open"));
    }

    /// <summary>
    /// A file held by another program stays unopenable for as long as it is held. It is tried again in pauses: in a spin,
    /// it was opened some 1,700 times in the 2 s of the spell.
    /// </summary>
    [SkippableTheory]
    [InlineData(Preferences.FileName)]
    [InlineData(SaveStore.FileName)]
    public void A_file_that_another_program_holds_stays_as_it_is_and_play_goes_on(string fileName)
    {
        Machine.NeedsToWatchOpens();
        using var game = new TestGame();
        var path = App.DataPath(fileName);
        int opens;
        using (Hold(path, "{}"))
        {
            // Counting starts after Hold has opened the file and ends before the test reads it, so
            // only the game's own opens are counted.
            using var count = new OpenCount(path);
            WinLevelTwo(game);
            opens = count.Count();
        }

        // Two opens prove that it was tried again, and the upper bound rules out a spin.
        Assert.InRange(opens, 2, 100);
        Assert.True(game.HasLogged($"Could not open {fileName}, so it is left as it is"));
        Assert.Equal("{}", File.ReadAllText(path));
        // Neither a draft nor a ".corrupt" copy may appear: a file that is merely held is not a
        // damaged one.
        Assert.Single(Directory.GetFileSystemEntries(App.Settings.DataFolder, fileName + "*"));
    }

    [SkippableTheory]
    [MemberData(nameof(SavesAndObstacles))]
    public void What_can_never_be_read_in_a_save_s_place_is_set_aside_and_saving_resumes(string fileName, string thing)
    {
        using var game = new TestGame();
        Obstacles.Plant(thing, App.DataPath(fileName));

        WinLevelTwo(game);

        var aside = App.DataPath(fileName + ".corrupt");
        Assert.True(game.HasLogged($"{fileName} can never be read, so it is set aside"));
        // The link planted here points to its own name, so no open can follow it. It keeps that
        // target when it is moved aside.
        Assert.True(thing == "link" ? new FileInfo(aside).LinkTarget == fileName : Obstacles.Stands(thing, aside));
        game.Restart();
        BoosterManager.Init();
        Assert.Equal((3, true), (PrefAccess.GetLastLevel(), BoosterManager.IsUnlocked(BoosterType.Shuffle)));
    }

    /// <summary>
    /// Pairs each of the two saves with each obstacle that can't be opened.
    /// </summary>
    public static TheoryData<string, string> SavesAndObstacles()
    {
        var cases = new TheoryData<string, string>();
        foreach (var save in new[] { Preferences.FileName, SaveStore.FileName })
        {
            foreach (var obstacle in Obstacles.Unopenable)
                cases.Add(save, obstacle);
        }

        return cases;
    }

    /// <summary>A key or a text that decodes to no text at all, as a lone half of a surrogate pair does.</summary>
    [Theory]
    [InlineData(Preferences.FileName, """ "notes": "\ud800" """)]
    [InlineData(Preferences.FileName, """ "\udc00": 3 """)]
    [InlineData(SaveStore.FileName, """ "notes": {"Shuffle": ["\ud800"]} """)]
    public void One_damaged_entry_costs_that_entry_alone(string fileName, string damaged)
    {
        using var app = new TestApp();
        var path = App.DataPath(fileName);
        // The damaged entry stands between two good ones, so reading must go on past it. Raw
        // strings keep the escape as typed, and it is the JSON reader that meets the lone half.
        File.WriteAllText(path, $$"""{"LAST_LEVEL": 12, {{damaged}}, "COIN": 500}""");
        var isPreferences = fileName == Preferences.FileName;
        int Read(string key) => isPreferences ? Preferences.GetInt(key) : SaveStore.Load(key, 0);

        Assert.Equal((12, 500), (Read("LAST_LEVEL"), Read("COIN")));
        // Two keys were read, yet the damage is reported once, because the file is loaded once.
        Assert.Single(app.Logged, entry => entry.Message.Contains($"of {fileName} is damaged, so it is dropped"));
        Assert.Single(Directory.GetFileSystemEntries(App.Settings.DataFolder, fileName + "*"));

        // A changed value has the file written anew, this time without the damaged entry. The log
        // is cleared before the restart, so its staying empty proves that the entry is gone from
        // the disk.
        if (isPreferences)
            Preferences.Set("COIN", 501);
        else
            SaveStore.Save("COIN", 501);

        app.RunFrames();
        app.Logged.Clear();
        app.Restart();
        Assert.Equal((12, 501), (Read("LAST_LEVEL"), Read("COIN")));
        Assert.Empty(app.Logged);
    }

    [Fact]
    public void A_save_or_a_log_line_past_a_file_size_limit_waits_and_the_game_plays_on()
    {
        using var game = new TestGame();
        game.OpenLevel(2, Boards.OneRedCar.ToText());
        var log = new RotatingFile(App.DataPath("lines"));
        var notes = new string('x', 8000);
        // The 8,000 characters fit neither into the preferences nor into one log line under this
        // limit. Restart stays outside the block, since the waiting save can only be written once
        // the limit is lifted.
        using (new FileSizeLimit(bytes: 4096))
        {
            Preferences.Set("notes", notes);
            game.RunFrames();
            Assert.False(log.TryAppend(notes));
            game.Click(game.Win().nextButton);
            game.WaitForNextBoard();
        }

        game.ExpectError($"Could not write {Preferences.FileName}");
        // A failed append must not put the file out of use for later lines.
        Assert.True(log.TryAppend("after"));
        game.Restart();
        Assert.Equal((notes, 3), (Preferences.GetText("notes"), PrefAccess.GetLastLevel()));
    }

    [SkippableFact]
    public void A_read_never_waits_on_a_pipe_swapped_in_at_the_name()
    {
        Machine.NeedsPipesAndDevices();
        using var folder = new TemporaryFolder();
        var path = folder.PathOf(SaveStore.FileName);
        File.WriteAllText(path, "{}");
        var swapping = true;
        // Puts a pipe and a finished file at the name in turn. A move replaces what stands there
        // in one step, so a reader finds one or the other, never a gap or a half-written file.
        // Opening a pipe to read would normally block until a writer comes.
        var swapper = new Thread(() =>
        {
            while (Volatile.Read(ref swapping))
            {
                Obstacles.MakePipe(folder.PathOf("pipe"));
                File.Move(folder.PathOf("pipe"), path, overwrite: true);
                File.WriteAllText(folder.PathOf("file"), "{}");
                File.Move(folder.PathOf("file"), path, overwrite: true);
            }
        });
        var (reads, files, pipes) = (0, 0, 0);
        var others = new List<string>();
        var reader = new Thread(() =>
        {
            for (; reads < 3000; reads++)
            {
                try
                {
                    var text = SafeFile.ReadText(path);
                    if (text == "{}")
                        files++;
                    else
                        others.Add($"read \"{text}\"");
                }
                catch (SafeFile.Unusable)
                {
                    pipes++;
                }
                catch (IOException error)
                {
                    // A missing file or any other failure is collected, not thrown, because an
                    // exception that leaves a thread would end the whole test run.
                    others.Add($"{error.GetType().Name}: {error.Message}");
                }
            }
        })
        { IsBackground = true };

        swapper.Start();
        reader.Start();
        var ended = reader.Join(TimeSpan.FromSeconds(60));
        // The swapper is stopped and joined before the checks, so a failed one can't leave it
        // writing into a folder that is being deleted.
        Volatile.Write(ref swapping, false);
        swapper.Join();

        Assert.True(ended, $"A read hung in the open of a pipe, after {reads} reads.");
        Assert.Empty(others);
        Assert.Equal(3000, files + pipes);
        // Both kinds must have been met at least once, or the swap was never put to the test.
        Assert.InRange(pipes, 1, 2999);
    }

    /// <summary>Writes a file and keeps others from opening it, as a scanner or a backup may.</summary>
    private static FileStream Hold(string path, string text)
    {
        File.WriteAllText(path, text);
        // The file stays locked until the caller disposes of the stream.
        return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Wins level 2, which stores the level, and reaches level 3, which unlocks the Shuffle.</summary>
    private static void WinLevelTwo(TestGame game)
    {
        game.OpenLevel(2, Boards.OneRedCar.ToText());
        game.Click(game.Win().nextButton);
        game.WaitForNextBoard();
        game.WaitFor<BoosterUnlockPopup>();
        // This looks at the game in memory. What reached the disk is for the caller to check after
        // a restart.
        Assert.Equal((3, true), (LevelController.CURRENT_LEVEL, BoosterManager.IsUnlocked(BoosterType.Shuffle)));
    }

    [Fact]
    public void A_stored_order_of_three_million_entries_still_reads()
    {
        using var game = new TestGame();
        // About six million characters. Each entry is 3, so level 1 must open level file 3, where
        // a lost order would not lead.
        var order = string.Join(',', Enumerable.Repeat("3", 3_000_000));
        File.WriteAllText(App.DataPath(Preferences.FileName), Json.Write(new Dictionary<string, object>
        {
            [GamePattern.NewLevelFlow] = 1,
            [GamePattern.LevelOrder] = order,
        }));

        game.OpenLevel(1);

        Assert.Equal(3, game.Board.levelFile);
    }

    [Theory]
    [InlineData(Log.FileName)]
    [InlineData(LocalAnalytics.FileName)]
    [InlineData(LocalAttribution.FileName)]
    public void The_log_and_the_reports_replace_a_link_at_their_name_and_never_write_through_it(string fileName)
    {
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere.PathOf("notes"), "mine");
        using var game = new TestGame();
        // The link has to stand before logging to the file begins and before the game starts to
        // report.
        File.CreateSymbolicLink(App.DataPath(fileName), elsewhere.PathOf("notes"));
        Log.KeepInFile();

        LocalConsent.Remember(accepted: true);
        Scenes.Open(GameApp.FirstScene);
        // Playing on until the main scene is ready gives the log and both reports time to write at
        // least one line, which the last check needs.
        game.RunUntil(() => Scenes.ActiveName == MainScene.Name && LevelMaker.Instance.levelReady);

        Assert.Equal("mine", File.ReadAllText(elsewhere.PathOf("notes")));
        Assert.Null(new FileInfo(App.DataPath(fileName)).LinkTarget);
        Assert.NotEmpty(File.ReadAllLines(App.DataPath(fileName)));
    }

    /// <summary>What the log could never write to would silence it for good.</summary>
    [SkippableTheory]
    [InlineData("folder")]
    [InlineData("empty folder")]
    [InlineData("pipe")]
    public void Whatever_stands_at_the_log_s_own_name_is_set_aside_and_the_log_goes_on(string obstacle)
    {
        using var app = new TestApp();
        var path = App.DataPath(Log.FileName);
        Obstacles.Plant(obstacle, path);

        Assert.True(new RotatingFile(path).TryAppend("one"));

        Assert.Equal("one\n", File.ReadAllText(path));
        Assert.True(Obstacles.Stands(obstacle, path + ".corrupt"));
    }

    [Theory]
    [InlineData("", "<", 0)]
    [InlineData("x", "\U0001F68C", 1)]
    public void A_line_of_any_length_is_logged_cut_short_and_whole(string start, string repeated, int shorter)
    {
        using var app = new TestApp();
        Log.KeepInFile();
        var message = start + string.Concat(Enumerable.Repeat(repeated, (12 << 20) / repeated.Length));

        Log.Info(message);

        var line = File.ReadLines(App.DataPath(Log.FileName)).Last();
        Assert.InRange(line.Length, Log.LongestLine, Log.LongestLine + 100);
        Assert.EndsWith($"({message.Length - Log.LongestLine + shorter} characters more)", line);
        // Half a pair can't be encoded and would show up in the file as this replacement
        // character.
        Assert.DoesNotContain('\uFFFD', line);
    }

    [Fact]
    public void A_file_that_no_read_would_take_is_never_written()
    {
        using var app = new TestApp();
        Preferences.Set("notes", "kept");
        app.RunFrames();
        var path = App.DataPath(Preferences.FileName);

        // One byte over the limit for reading is refused at writing, since such a file could be
        // stored but not loaded again.
        Assert.Throws<IOException>(() => SafeFile.Write(path, new byte[SafeFile.ReadLimit + 1]));

        Assert.Equal("kept", JsonNode.Parse(File.ReadAllText(path))!["notes"]!.GetValue<string>());
        // The refusal leaves no draft behind.
        Assert.Single(Directory.GetFileSystemEntries(App.Settings.DataFolder, Preferences.FileName + "*"));
    }

    /// <summary>Whatever stood at the older file's name is replaced, but a folder there is set aside whole.</summary>
    [Theory]
    [InlineData("link")]
    [InlineData("folder")]
    public void A_full_log_is_rotated(string obstacle)
    {
        using var app = new TestApp();
        var path = App.DataPath("lines");
        Obstacles.Plant(obstacle, path + ".1");
        // "one" and "two" with their line ends fill the 8 bytes exactly and still fit. "six" would
        // make 12, so the file first moves to ".1" and a new one begins.
        var file = new RotatingFile(path, limit: 8);

        foreach (var line in "one two six".Split())
            file.TryAppend(line);

        Assert.Equal(("one\ntwo\n", "six\n"), (File.ReadAllText(path + ".1"), File.ReadAllText(path)));
        Assert.Equal(obstacle == "folder", Obstacles.Stands(obstacle, path + ".1.corrupt"));
    }
}
