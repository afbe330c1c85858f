using System.Globalization;
using Tandrove.Editor;

namespace Tandrove.Tests;

public class LongRunTests
{
    private const int LastLevel = GamePattern.LevelFileCount;

    [Fact]
    public void Winning_every_level_in_one_run_leaves_objects_tweens_listeners_and_memory_flat()
    {
        var solutions = LevelFolder.ReadSolutions();
        using var game = TestGame.Playing(board: null, level: LastLevel, before: game => game.StartAds());

        // The last level is played first as well, so that both counts are taken on one board, with the pools grown.
        Win(LastLevel);
        var before = TakeCensus(game);

        GameController.PlayLevel(1, warning: false);
        game.RunSeconds(1);
        for (var level = 1; level <= LastLevel; level++)
            Win(level);

        var after = TakeCensus(game);
        Assert.Equal((before.Tweens, before.Listeners, before.Running), (after.Tweens, after.Listeners, after.Running));
        Assert.InRange(after.Waits, 0, before.Waits + 2);
        Assert.InRange(after.Objects, before.Objects, before.Objects * 1.25);
        Assert.InRange(after.Bytes - before.Bytes, long.MinValue, 4 << 20);

        void Win(int level)
        {
            // A hard level's warning comes as the cover lifts, and takes all taps until it has gone.
            game.Settle();
            game.RunFrames(2);
            if (World.Find<WarningPopup>() is { } warning)
                game.RunUntil(() => !warning.IsRunning);

            game.Play(solutions[level]);
            Assert.True(game.Board.isWin, $"Level {level} was not won.");

            game.RunUntil(() => LevelController.CURRENT_LEVEL > level);
            if (game.TryRunUntil(game.IsAdOpen, limitSeconds: 2))
                game.WatchAd();

            game.RunSeconds(4);
            game.Click(game.WaitFor<WinPopup>().nextButton);
            game.RunUntil(() => game.Board is { isWin: false, levelReady: true } && LoadingTransition.IsHid());
            game.Calendar.Advance(TimeSpan.FromMinutes(2));
            game.Logged.RemoveAll(entry => entry.Level != LogLevel.Error);
        }
    }

    [Fact]
    public void The_garbage_of_popups_opened_and_closed_is_collected_once_it_fills_the_small_nursery()
    {
        // What the build asks of the runtime for the game, the editor and these tests alike.
        const long Nursery = 4 << 20;
        using var game = TestGame.Playing(Boards.OneRedCar);
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        while (GC.GetAllocatedBytesForCurrentThread() - allocated < 3 * Nursery)
        {
            game.ClickCross(game.Open<SettingPopup>(EventID.OpenSetting));
            game.ClickCross(game.Open<DailyGiftPopup>(EventID.OpenDailyGift));
        }

        Assert.InRange(GC.CollectionCount(0) - collections, 2, int.MaxValue);
    }

    [Fact]
    public void The_runtime_commits_its_heap_in_pieces_of_a_megabyte()
    {
        // A setting under a name that the runtime does not read is dropped without a word, as the nursery's once was.
        var regionSize = GC.GetConfigurationVariables()["GCRegionSize"];
        Assert.Equal(1L << 20, Convert.ToInt64(regionSize, CultureInfo.InvariantCulture));
    }

    private static (int Objects, int Running, int Tweens, int Waits, int Listeners, long Bytes) TakeCensus(
        TestGame game)
    {
        game.RunSeconds(6);
        return (
            World.Roots.Sum(CountObjects),
            World.All<Behaviour>().Count(
                behaviour => behaviour is BusMovement or Passenger or Panel && behaviour.IsRunning),
            Tweens.Count,
            Wait.PendingCount,
            EventDispatcher.Instance.ListenerCount,
            GC.GetTotalMemory(forceFullCollection: true));
    }

    private static int CountObjects(SceneObject root) => 1 + root.Children.Sum(CountObjects);
}
