/*
 * Covers what happens around the start of a level: which file it plays, what damaged settings fall
 * back to, and when warnings, unlock popups and advertisements appear. Settings are written before
 * the game loads, through a callback or before the main scene opens, because they are read on the
 * way in. The tests then look at the queue, the stored preferences and the log.
 */
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class GameControllerTests
{
    /// <summary>
    /// With the flag at 0, an order of three entries only limits the count: levels keep their own
    /// numbers, and 139 and 141 end at file 3. With the flag at 1, level 1 plays file 3 and levels
    /// past the end play the last entry, 2. Without a usable order each level plays its own number,
    /// up to 140.
    /// </summary>
    [Theory]
    [InlineData(0, "3,1,2", "1 2 3 3 3")]
    [InlineData(1, "3,1,2", "3 1 2 2 2")]
    [InlineData(1, null, "1 2 3 139 140")]
    [InlineData(1, "3,,x", "1 2 3 139 140")]
    public void The_order_maps_levels_to_files_and_a_broken_one_gives_way_to_the_usual(
        int newFlow, string? order, string files)
    {
        using var game = TestGame.Playing(null, coins: 40, before: _ =>
        {
            Preferences.Set("Level_new", newFlow);
            if (order != null)
                Preferences.Set("Order", order);
        });

        int[] levels = [1, 2, 3, 139, 141];
        Assert.Equal(files, string.Join(' ', levels.Select(GameController.FileOf)));
        // The second name in the list belongs to level 2, which is the level being played, so its
        // queue must be the one on the board.
        Assert.Equal(LevelFile.Read(Assets.Text($"Level {files.Split(' ')[1]}")).passenger, game.Queue);
        Assert.Equal(40, CurrencyManager.Coin);
        if (order?.Contains('x') == true)
            game.ExpectError("\"Order\"");
    }

    [Theory]
    [InlineData("1,2,999", 3)]
    [InlineData("0", 2)]
    [InlineData("3,-1", 1)]
    public void An_order_that_names_no_file_gives_way_to_the_usual_one_even_after_the_remote_value_has_gone(
        string order, int level)
    {
        using var game = new TestGame();
        // The doubled dollar sign makes only double braces insert a value, so the braces of the
        // JSON can stand as they are.
        ServiceApp.WriteRemote($$"""{"Level_new": "1", "Order": "{{order}}"}""");
        PrefAccess.SaveLastLevel(level);
        PrefAccess.ShowTutComplete();
        game.StartAds();

        // The first launch reads the remote file. The second has only the copy kept in the
        // preferences, which must be turned down and reported again.
        foreach (var launch in (string[])["first", "next"])
        {
            game.OpenMainScene();
            game.Settle();
            Assert.Equal(LevelFile.Read(Assets.Text(LevelFile.Key(level))).passenger, game.Queue);
            Assert.Equal((order, level), (Preferences.GetText("Order"), game.Board.levelFile));
            game.ExpectError("\"Order\" is damaged");

            File.Delete(App.DataPath(LocalRemoteConfig.FileName));
            game.Restart();
        }
    }

    [Fact]
    public void A_damaged_booster_save_and_a_level_below_1_cost_nothing_else()
    {
        using var game = TestGame.Playing(
            null, coins: 40, level: -3, before: _ => SaveStore.Save("BoosterCount", "junk"));

        Assert.True(game.HasLogged("BoosterCount"));
        Assert.Equal((1, 40), (LevelController.CURRENT_LEVEL, CurrencyManager.Coin));
        Assert.Equal(1, BoosterManager.GetCount(BoosterType.Sort));
        Assert.True(BoosterManager.IsUnlocked(BoosterType.Sort));
    }

    /// <summary>
    /// Levels 2, 5 and 11 all leave 2 when divided by 3. Level 2 tests the lower limit, and level 7
    /// tests the step.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    [InlineData(7, false)]
    [InlineData(11, true)]
    public void Every_third_level_from_the_fifth_warns_but_not_on_a_replay(int level, bool warns)
    {
        using var game = TestGame.Playing(Boards.OneRedCar, level: level);
        Assert.Equal(warns, game.HasLogged("Show: WarningHard"));

        // The entries of the first start are dropped so that the next check sees only what the
        // replay has logged.
        game.Logged.RemoveAll(entry => entry.Level == LogLevel.Info);
        game.Replay();
        Assert.False(game.HasLogged("Show: WarningHard"));
    }

    [Fact]
    public void One_booster_unlocks_at_each_start_and_input_waits_for_its_popup()
    {
        using var game = TestGame.Playing(null, boosters: false);
        // The same level is started three times, and each start may unlock only the next booster.
        // The check on the following type relies on the order of the enum.
        foreach (var due in (BoosterType[])[BoosterType.Shuffle, BoosterType.Sort, BoosterType.VIP])
        {
            GameController.PlayLevel(10, warning: true);
            game.RunUntil(() => BoosterManager.IsUnlocked(due));
            Assert.True(InputManager.IS_BLOCKING);
            Assert.False(BoosterManager.IsUnlocked(due + 1));

            game.Click(game.WaitFor<BoosterUnlockPopup>().buttons.Find(button => button.type == due)!.btn);
            Assert.True(due.IsUsing());
            Assert.Equal(due == BoosterType.VIP, game.Board.fingerTutorial.Active);
            game.RunSeconds(1);
        }

        game.Replay();
        Assert.False(InputManager.IS_BLOCKING || game.Board.fingerTutorial.Active);
    }

    [Fact]
    public void A_hard_levels_warning_does_not_cost_the_player_an_unlock()
    {
        using var game = TestGame.Playing(null, boosters: false);
        GameController.PlayLevel(5, warning: true);
        // The warning takes its turn first, and the unlock popup must still come after it.
        game.RunSeconds(5);

        Assert.True(game.HasLogged("Show: WarningHard"));
        game.Click(game.WaitFor<BoosterUnlockPopup>().buttons.Find(button => button.type == BoosterType.Shuffle)!.btn);
        Assert.True(BoosterType.Shuffle.IsUsing());
        game.RunUntil(() => !InputManager.IS_BLOCKING);
    }

    [Fact]
    public void A_rewarded_advertisement_holds_the_next_interstitial_off()
    {
        using var game = TestGame.Playing(Boards.OneRedCar, level: 7, before: game => game.StartAds());
        List<bool> answers = [];
        GameController.ShowAd(AdType.Rewarded, answers.Add);
        game.WatchAd();
        game.RunSeconds(1);

        Assert.Equal([true], answers);
        // The rewarded advertisement has stored level 7 under the interstitial's key, which is how
        // it affects the next interstitial.
        Assert.Equal(7, Preferences.GetInt("LevelShowAds_Interstitial"));
    }
}
