/*
 * Drives the debug aids as a tester would: it opens a page of the console, clicks keys by their
 * captions, lets game time run, then looks at the board, the stored progress, the log and the
 * reports. Most tests start from Debugging(), which opens the plain level in a debug build with
 * the boosters already unlocked. Those that need the tutorial or a booster's unlock popup build
 * their TestGame themselves. Forced wins are judged by the level_end reports, which WonLevelEnd
 * and LevelEnds supply.
 */
using Tandrove.Content;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class DebugBuildTests
{
    [Fact]
    public void The_release_build_shows_no_debug_aid()
    {
        using var game = TestGame.Playing(null);

        Assert.Empty(World.All<DebugConsole>());
        Assert.Empty(World.All<FPSDisplay>());
        Assert.Empty(World.All<FinishButton>());
    }

    [Theory]
    [InlineData(14, true)]
    [InlineData(12, false)]
    public void Play_test_plays_the_chosen_level_and_does_not_store_it(int level, bool warns)
    {
        using var game = Debugging();
        game.OpenConsole("Options");
        game.ClickKey("+10", "TestLevel");
        // The chosen level starts at 1, so "+10" makes it 11 and the loop adds the rest: three
        // presses for 14, one for 12.
        for (var step = 11; step < level; step++)
            game.ClickKey("+1");

        game.ClickKey("Play test");
        game.RunSeconds(1);

        Assert.Equal(LevelFile.Read(Assets.Text(LevelFile.Key(level))).passenger, LevelMaker.Passenger);
        Assert.Equal(warns, game.HasLogged("Show: WarningHard"));
        // The stored level must still be the one that Debugging() opened, although another is now
        // on the board.
        Assert.Equal(BoardDriving.PlainLevel, PrefAccess.GetLastLevel());
    }

    [Theory]
    [InlineData("Options", "Play test")]
    [InlineData("Developer", "Play the test level's file")]
    public void A_test_level_keeps_no_screen_of_the_won_level_before_it(string page, string key)
    {
        using var game = Debugging();
        game.OpenConsole("Options");
        game.ClickKey("Finish level");
        game.WaitFor<WinPopup>();

        game.OpenConsole(page);
        game.ClickKey(key);
        // Long enough for a screen left over from the win to show itself, had the new level not
        // cleared it.
        game.RunSeconds(3);

        Assert.DoesNotContain(World.All<Panel>(), screen => screen.IsOpen);
        // No key has changed the chosen level, so it is still level 1.
        Assert.Equal(LevelFile.Read(Assets.Text(LevelFile.Key(1))).passenger, LevelMaker.Passenger);
    }

    [Fact]
    public void Play_test_takes_the_tutorial_away_with_the_first_level()
    {
        // Debugging() would open the plain level directly; the tutorial card needs the main scene
        // with its first level.
        using var game = new TestGame(settings => settings with { IsDebugBuild = true });
        game.OpenMainScene();
        game.RunSeconds(2);
        var card = game.Screen<GameplayUI>().tutorialLevelUi.board.Owner;
        Assert.True(card.Active);

        // The sheet is called directly, so no console has to be opened over the tutorial.
        OptionSheet.Current.TestLevel = 2;
        OptionSheet.Current.PlayTest();
        game.RunSeconds(1);

        Assert.False(card.Active);
    }

    [Fact]
    public void Clicks_on_the_console_do_not_reach_the_board()
    {
        using var game = Debugging();
        var locked = game.Station.points.Last();
        var vehicle = game.Vehicle(LevelFolder.ReadSolutions()[BoardDriving.PlainLevel][0]);
        game.OpenConsole("Log");

        game.Click(locked);
        game.Click(vehicle);
        game.RunSeconds(1);

        Assert.True(vehicle.IsOnBoard);
        // A screen that opens logs a line with "Show: ", so its absence means that the click on
        // the locked point opened nothing.
        Assert.False(game.HasLogged("Show: "));
    }

    [Fact]
    public void The_option_sheet_gives_coins_and_boosters_and_hides_the_display_and_the_town()
    {
        using var game = Debugging();
        var stock = BoosterManager.GetCount(BoosterType.Sort);
        game.OpenConsole("Options");

        // One press of ">" has to move the choice to Sort, for it is Sort's count that must grow
        // below.
        foreach (var key in new[] { "+500", "Add coin", ">", "Add booster", "Toggle UI", "Toggle background" })
            game.ClickKey(key);

        Assert.Equal((500, stock + 1000), (CurrencyManager.Coin, BoosterManager.GetCount(BoosterType.Sort)));
        // A hidden display is no longer found in the world at all, whereas the background stays
        // reachable and is only inactive.
        Assert.Null(World.Find<GameplayUI>());
        Assert.False(GameController.Instance.bg.Active);
        game.ClickKey("Toggle UI");
        Assert.NotNull(World.Find<GameplayUI>());
    }

    [Fact]
    public void Add_coin_takes_away_no_more_coins_than_there_are()
    {
        using var game = Debugging();
        game.OpenConsole("Options");
        // Three presses make the amount 30, which is added. Then 30 - 10 - 500 = -480, and adding
        // that to 30 coins would leave -450 if nothing stopped at zero. The field's name tells
        // apart the step keys, whose captions occur in more than one row.
        foreach (var key in new[] { "+10", "+10", "+10", "Add coin", "-10", "-500", "Add coin" })
            game.ClickKey(key, key == "Add coin" ? null : nameof(OptionSheet.Coin));

        Assert.Equal((0, 0), (CurrencyManager.Coin, PrefAccess.GetCoin()));
        // A further press at zero must not go below it either, and the counters on screen must
        // agree with the stored sum.
        game.ClickKey("Add coin");
        Assert.Equal(0, CurrencyManager.Coin);
        Assert.All(World.All<CoinDisplay>(), counter => Assert.Equal("0", counter.coinText.Text));
    }

    [Theory]
    [InlineData("Options", "Finish level")]
    [InlineData("Developer", "Toggle win button", "WIN")]
    public void A_forced_win_takes_the_usual_path(string page, params string[] keys)
    {
        using var game = Debugging();
        Assert.Null(World.Find<FinishButton>());

        game.OpenConsole(page);
        Array.ForEach(keys, key => game.ClickKey(key));

        game.WaitFor<WinPopup>();
        Assert.Equal(BoardDriving.PlainLevel + 1, PrefAccess.GetLastLevel());
        // Comparing the whole list also fails if the win is reported twice.
        Assert.Equal([WonLevelEnd], LevelEnds(game));
    }

    [Theory]
    [InlineData("Options", "Finish level")]
    [InlineData("Developer", "Toggle win button", "WIN")]
    public void A_lost_level_takes_no_forced_win(string page, params string[] keys)
    {
        using var game = Debugging(Boards.FiveCarsRedFirst);
        // These moves lose the level, which brings up the offer to continue.
        game.Play(0, 1, 2, 3);
        var offer = game.WaitFor<ContinuePopup>();

        game.OpenConsole(page);
        Array.ForEach(keys, key => game.ClickKey(key));
        game.RunSeconds(3);

        Assert.True(offer.IsOpen);
        Assert.False(game.IsOpen<ConfettiPanel>() || game.Board.isWin);
        Assert.Equal(BoardDriving.PlainLevel, PrefAccess.GetLastLevel());
        // Other level_end reports are allowed here; only one that tells of a win is not.
        Assert.DoesNotContain(WonLevelEnd, LevelEnds(game));
    }

    [Theory]
    [InlineData("Finish level", false)]
    [InlineData("WIN", false)]
    [InlineData("WIN", true)]
    public void A_won_level_takes_no_further_forced_win(string key, bool isPlayedOut)
    {
        using var game = Debugging();
        game.OpenConsole("Developer");
        game.ClickKey("Toggle win button");
        // With a level played out, all three presses below come too late. Without, the first press
        // wins and the other two are surplus.
        if (isPlayedOut)
            game.Play(LevelFolder.ReadSolutions()[BoardDriving.PlainLevel]);

        Press();
        // The second press falls between the win and the wait for its popup, the third comes with
        // the popup open. A win counted twice would store a level beyond the next one.
        game.RunSeconds(0.5f);
        Press();
        var popup = game.WaitFor<WinPopup>();
        Press();

        Assert.Equal(BoardDriving.PlainLevel + 1, PrefAccess.GetLastLevel());
        Assert.Equal($"Level {BoardDriving.PlainLevel}", popup.levelText.Text);
        game.Click(popup.nextButton);
        game.RunUntil(() => World.Find<WinPopup>() == null && LoadingTransition.IsHid());
        Assert.Equal($"Level {BoardDriving.PlainLevel + 1}", game.Screen<LevelDisplay>().levelText.Text);
        Assert.Equal(BoardDriving.PlainLevel + 1, PrefAccess.GetLastLevel());
        Assert.Equal([WonLevelEnd], LevelEnds(game));

        void Press()
        {
            // "Finish level" is on the Options page, which has to be opened before each press,
            // while the win button stays on the screen.
            if (key == "Finish level")
                game.OpenConsole("Options");

            game.ClickKey(key);
        }
    }

    [Theory]
    [InlineData(1080, 1920, 420)]
    [InlineData(1080, 2400, 420)]
    [InlineData(1536, 2048, 264)]
    public void The_win_button_hides_nothing_of_a_new_boosters_free_try(int width, int height, float dpi)
    {
        using var game = Debugging(screen: new ScreenMetrics(width, height, dpi));
        game.OpenConsole("Developer");
        game.ClickKey("Toggle win button");
        // Taken once, before any popup, and compared with pictures in the same world coordinates.
        var win = ((Widget)game.Screen<FinishButton>().Owner).WorldRect;

        foreach (var type in new[] { BoosterType.Shuffle, BoosterType.Sort, BoosterType.VIP })
        {
            var popup = game.Show<BoosterUnlockPopup>(PanelType.BoosterUnlockPopup, type);
            var free = popup.buttons.Single(button => button.type == type);
            Assert.True(free.arrow!.Owner.ActiveInScene);
            // Only pictures that are active in the scene count, and the name in the message tells
            // which one is covered.
            Assert.All(free.Owner.AllBelow<Graphic>().Where(picture => picture.Owner.ActiveInScene), picture =>
                Assert.False(Overlap(win, ((Widget)picture.Owner).WorldRect), $"{type}: {picture.Owner.Name}"));
        }

        // The comparisons are strict, so rectangles that only share an edge do not overlap: one
        // that ends at 10 is clear of one that starts at 10.
        static bool Overlap(Rect one, Rect other) =>
            one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
    }

    [Fact]
    public void The_log_follows_its_newest_line_unless_an_older_page_is_being_read()
    {
        using var game = Debugging();
        game.OpenConsole("Log");
        var rows = game.Screen<LogView>().rows;
        // Fills the log to its capacity, so that the long line below arrives when there is no room
        // left.
        for (var line = 1; line <= LogView.Capacity; line++)
            Log.Info($"line {line}");

        game.RunFrames();
        game.ClickKey("Older");
        Log.Info($"a long line {new string('w', 200)} and its end");
        game.RunFrames();
        // One page back, the last row is a page's length before the newest line, and the line that
        // has just arrived must not shift it. With 20 rows, it would show line Capacity - 20.
        Assert.Equal($"line {LogView.Capacity - rows.Count}", rows[^1].message.Text);

        game.ClickKey("Newer");
        // The new line put the view one line more than a page behind, so the first press stops one
        // line short and the second reaches the end.
        game.ClickKey("Newer");
        game.Click(rows[^1]);
        // The row cuts the line off with an ellipsis; clicking it shows the full text in the
        // detail.
        Assert.Matches("^a long line w+…$", rows[^1].message.Text);
        Assert.EndsWith("and its end", game.Screen<LogView>().detail.Text);
    }

    [Fact]
    public void The_overlay_settles_on_the_frame_time_in_a_font_that_suits_the_screen()
    {
        using var game = Debugging(screen: new ScreenMetrics(1080, 2400, 420));
        game.RunSeconds(2);

        var label = game.Screen<FPSDisplay>().label;
        // A frame at 60 a second lasts 1000 / 60 = 16.67 ms, shown with one decimal.
        Assert.Equal(("16.7 ms (60 fps)", 48), (label.Text, label.FontSize));
    }

    [Fact]
    public void Recording_asks_for_a_picture_of_each_level_once_it_stands()
    {
        using var game = Debugging();
        List<(string, int, bool)> asked = [];
        // The level and its readiness are noted at the moment of the request, since both change as
        // the recording goes on.
        Device.CaptureRequested += path => asked.Add((path, LevelController.CURRENT_LEVEL, game.Board.levelReady));

        game.OpenConsole("Developer");
        game.ClickKey("Record 60 levels");
        game.RunSeconds(6);

        Assert.Equal([(App.DataPath("Level_1.png"), 1, true), (App.DataPath("Level_2.png"), 2, true)], asked);
    }

    [Fact]
    public void A_recording_started_twice_photographs_each_board_once_with_nothing_in_front_of_it()
    {
        const int Levels = 7;
        // The boosters stay locked here, unlike in Debugging(), so that their unlock popups come
        // up during the recording.
        using var game = new TestGame(settings => settings with { IsDebugBuild = true });
        game.OpenLevel(BoardDriving.PlainLevel);
        List<(int, string)> asked = [];
        Device.CaptureRequested += _ => asked.Add((LevelController.CURRENT_LEVEL, string.Join(", ", OpenScreens())));

        for (var press = 1; press <= 2; press++)
        {
            game.OpenConsole("Developer");
            game.ClickKey("Record 60 levels");
        }

        // Each level takes about three seconds, so 7 * 3 - 0.5 = 20.5 seconds end before an eighth
        // picture. A second recording running beside the first would add entries and break the
        // comparison.
        game.RunSeconds(Levels * 3 - 0.5f);

        Assert.Equal([.. Enumerable.Range(1, Levels).Select(level => (level, ""))], asked);
        // Proves that a popup did open along the way; without one, the check for open screens
        // would show nothing.
        Assert.True(game.HasLogged("Show: BoosterUnlockPopup"));

        static IEnumerable<string> OpenScreens() =>
            World.All<Panel>().Where(screen => screen.IsOpen).Select(screen => screen.Owner.Name);
    }

    [Fact]
    public void The_design_scene_waits_for_the_designer_and_leads_back_to_a_playable_game()
    {
        using var game = Debugging();
        game.OpenConsole("Developer");
        game.ClickKey("Level design");
        game.RunSeconds(1);
        Assert.Equal(DesignScene.Name, Scenes.ActiveName);
        // The scene opens with an empty board and fills it only on "Load".
        Assert.Empty(game.Board.Vehicles);

        var written = App.DataPath(LevelMaker.EditedFile(2));
        game.ClickKey("+1");
        game.ClickKey("Load");
        game.Settle();
        game.ClickKey("Write");
        Assert.Equal(LevelMaker.Passenger, LevelFile.Read(File.ReadAllText(written)).passenger);

        // The file of the first "Write" has to go, or the check below could not tell whether the
        // second one wrote anything.
        File.Delete(written);
        game.Play(LevelFolder.ReadSolutions()[2][0]);
        game.ClickKey("Write");
        Assert.False(File.Exists(written), "A board that has been played on was written.");

        game.OpenConsole("Developer");
        game.ClickKey("Main");
        game.RunSeconds(2);
        game.Play(LevelFolder.ReadSolutions()[BoardDriving.PlainLevel]);
        game.WaitFor<WinPopup>();
        // Going through the design scene and back must not leave a second console behind.
        Assert.Single(World.All<DebugConsole>());
    }

    /// <summary>
    /// With two dollar signs, single braces are plain text and double ones hold a value. The text
    /// is compared whole, so the order of the fields matters.
    /// </summary>
    private static string WonLevelEnd =>
        $$"""level_end {"level":"{{BoardDriving.PlainLevel}}","level_mode":"Normal","success":"True","reason":"NaN"}""";

    private static IEnumerable<string> LevelEnds(TestGame game) =>
        game.Reports().Where(report => report.Name == "level_end").Select(report => report.ToString());

    private static TestGame Debugging(BoardSketch? board = null, ScreenMetrics? screen = null)
    {
        var game = new TestGame(settings => settings with { IsDebugBuild = true, Screen = screen ?? settings.Screen });
        // Done before the level opens, so that no unlock popup gets in the way of the clicks.
        Array.ForEach([BoosterType.Shuffle, BoosterType.Sort, BoosterType.VIP], BoosterManager.Unlock);
        game.OpenLevel(BoardDriving.PlainLevel, board?.ToText());
        return game;
    }
}
