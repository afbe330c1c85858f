/*
 * Tests what is kept between launches: boosters, coins, levels and lives. Most tests write a save
 * or preference by hand, often damaged or at the edge of the integer range, then let the game load
 * it and act on it. Where the written result matters, they restart and load the boosters again, so
 * that the values come from storage and not from memory.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public class StoreTests
{
    /// <summary>The file that the levels past the end of the order play.</summary>
    private const int LastFile = GamePattern.LevelFileCount;

    /// <summary>
    /// With no stock, a use starts only if the remaining count is not checked, and the stock then
    /// stays at 0 instead of going to -1. A booster already in use neither starts nor loses stock.
    /// AddSlot starts but keeps its one.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Sort, 1, true, false, true, 0)]
    [InlineData(BoosterType.Sort, 0, true, false, false, 0)]
    [InlineData(BoosterType.Sort, 0, false, false, true, 0)]
    [InlineData(BoosterType.VIP, 1, true, true, false, 1)]
    [InlineData(BoosterType.AddSlot, 1, true, false, true, 1)]
    public void A_booster_is_spent_only_when_its_use_starts(
        BoosterType type, int stock, bool checkRemain, bool inUse, bool starts, int left)
    {
        using var app = new TestApp();
        // A new store holds one of each booster, so adding stock - 1 gives the wanted number: for
        // a stock of 0 it adds -1.
        BoosterManager.AddBooster(type, stock - 1);
        type.Use(inUse);
        var started = false;

        Assert.Equal(starts, BoosterManager.UseBooster(type, checkRemain, _ => started = true));

        app.Restart();
        BoosterManager.Init();
        Assert.Equal((starts, left), (started, BoosterManager.GetCount(type)));
    }

    [Fact]
    public void A_damaged_value_alone_falls_back_to_its_default()
    {
        using var app = new TestApp();
        // The counts are an array where a table is expected, while the unlock table is sound. Only
        // the counts may fall back to their default of 1.
        File.WriteAllText(
            App.DataPath("save.json"), """{"BoosterCount": [3], "BoosterUnlockStatus": {"Sort": true}}""");
        Preferences.Set("LAST_LEVEL", -4);

        BoosterManager.Init();
        LevelController.Init();

        Assert.Equal((1, 1), (BoosterManager.GetCount(BoosterType.Sort), LevelController.CURRENT_LEVEL));
        Assert.Equal((true, false),
            (BoosterManager.IsUnlocked(BoosterType.Sort), BoosterManager.IsUnlocked(BoosterType.VIP)));
        Assert.True(app.HasLogged("BoosterCount is damaged"));
    }

    [Fact]
    public void A_damaged_entry_of_a_saved_table_falls_back_alone_and_the_others_are_kept()
    {
        using var game = new TestGame();
        File.WriteAllText(App.DataPath(SaveStore.FileName), """
            {"BoosterCount": {"Shuffle": 3, "Sort": 2, "VIP": 1e30},
             "BoosterUnlockStatus": {"Shuffle": true, "Sort": "yes", "VIP": true, "Turbo": true}}
            """);
        game.OpenLevel(BoardDriving.PlainLevel, Boards.RedBehindBlue.ToText());
        // Using a booster makes the game write the counts again, so the damaged entry must survive
        // a save as well as a load.
        game.Use(BoosterType.Shuffle);
        game.Settle();

        game.Restart();
        BoosterManager.Init();
        BoosterType[] types = [BoosterType.Shuffle, BoosterType.Sort, BoosterType.VIP];
        // Shuffle goes from 3 to 2 by its use, Sort keeps its 2, and VIP, whose 1e30 does not fit
        // an integer, falls back to 1. The unknown name Turbo does no harm to the others.
        Assert.Equal([2, 2, 1], types.Select(BoosterManager.GetCount));
        Assert.Equal([true, false, true], types.Select(BoosterManager.IsUnlocked));
        Assert.True(game.HasLogged("The saved entry VIP of BoosterCount is damaged"));
    }

    [Fact]
    public void Coins_stock_the_level_and_the_launches_stop_at_the_largest_value()
    {
        using var game = new TestGame();
        // The coins are 47 short of the largest integer, so the reward for the win must stop
        // there. The launch count is already at the limit and must not wrap to a negative number.
        File.WriteAllText(App.DataPath(Preferences.FileName), """{"COIN": 2147483600, "OpenGame": 2147483647}""");
        File.WriteAllText(App.DataPath(SaveStore.FileName), """{"BoosterCount": {"Sort": 2147483000}}""");
        BoardDriving.UnlockBoosters();
        // A level this high plays the last file, which is replaced by a board with one car so that
        // it can be won at once.
        App.Catalogue.AddText(LevelFile.Key(LastFile), Boards.OneRedCar.ToText());
        game.OpenLevel(int.MaxValue);

        game.Click(game.Win().nextButton);
        game.WaitForNextBoard();
        OptionSheet.Current.Booster = BoosterType.Sort;
        OptionSheet.Current.AddBooster();

        game.Restart();
        BoosterManager.Init();
        Assert.Equal([int.MaxValue, int.MaxValue, int.MaxValue],
            new[] { PrefAccess.COIN_KEY, PrefAccess.LEVEL_KEY, "OpenGame" }.Select(key => Preferences.GetInt(key)));
        Assert.Equal(int.MaxValue, BoosterManager.GetCount(BoosterType.Sort));
    }

    [Fact]
    public void A_use_bought_with_the_stock_at_its_smallest_leaves_none_rather_than_wrap()
    {
        // Taking one from the smallest integer would wrap round to the largest, and the player
        // would suddenly own billions.
        var saved = new Dictionary<BoosterType, int> { [BoosterType.Sort] = int.MinValue };
        using var game = TestGame.Playing(Boards.OneRedCar, coins: 200, before: _ =>
            SaveStore.Save(nameof(SaveKey.BoosterCount), saved));

        game.Use(BoosterType.Sort);
        game.Click(game.WaitFor<BuyBoosterPopup>().buyGold);

        Assert.Equal((0, 0), (CurrencyManager.Coin, BoosterManager.GetCount(BoosterType.Sort)));
    }

    [Fact]
    public void The_catalogue_stands_in_the_order_of_the_types()
    {
        using var app = new TestApp();
        // Entries are fetched by position, so a catalogue in another order would hand out the data
        // of the wrong booster.
        Assert.All(
            Enum.GetValues<BoosterType>(), type => Assert.Equal(type, BoosterData.GetEntity(type.GetIndex()).type));
    }

    [Fact]
    public void Lives_are_infinite_again_at_every_resume_and_otherwise_heal_with_time()
    {
        using var app = new TestApp();
        new SceneObject("Tuning").Add(new Config { gameConfig = new GameConfig() });
        new SceneObject("Lives").Add<LifeManager>();
        Assert.True(LifeManager.UseLife());
        // The life just used does not lower the count while lives are infinite.
        Assert.Equal(1000, LifeManager.LifeCount);

        LifeManager.Recharge(1, raiseEvent: false, resetTimeCount: true);
        LifeManager.CancelInfinity();
        // Seven tries with five successes show that five lives were there and that an empty store
        // refuses.
        Assert.Equal(5, Enumerable.Range(0, 7).Count(_ => LifeManager.UseLife()));
        app.Calendar.Advance(TimeSpan.FromMinutes(24));
        LifeManager.OfflineHealCheck();
        // A life returns every ten minutes: 24 minutes give two lives and four minutes towards the
        // third, which leaves 06:00.
        Assert.Equal((2, "06:00"), (LifeManager.LifeCount, LifeManager.GetRechargeTimeRemain()));

        app.App.SetPaused(true);
        app.App.SetPaused(false);
        Assert.Equal((1000, true), (LifeManager.LifeCount, LifeManager.INFINITY));
    }
}
