/*
 * Plays level after level in a real window until enough game time has been drawn, printing a row
 * of memory figures for each minute of it. Soak prepares the services and the first level, then
 * gives each level with a known solution to the nested driver's PlayRound. That driver overrides
 * Step, so every click and wait inherited from Driver is drawn and counted in Frames. A minute's
 * row is therefore printed from inside whichever wait is running, not between rounds.
 */
using System.CommandLine;
using System.Diagnostics;
using Tandrove.Content;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>
/// "soak": plays on in a real window, replaying, opening every popup, losing and winning each level in turn, and
/// prints what the process holds after each minute of game time.
/// </summary>
public static class SoakVerb
{
    /// <summary>
    /// Sixty seconds of sixty steps, to match Driver.FrameSeconds. It measures game time, so the
    /// wall time beside it may differ.
    /// </summary>
    private const int FramesAMinute = 3600;

    // From here on, most levels have more colours than slots, and can be lost.
    private const int FirstLevel = 30;

    private static readonly PixelSize WindowSize = new(540, 960);

    // Those that the rounds do not reach through play already.
    private static readonly PanelType[] Popups =
    [
        PanelType.BuyBoosterPopup, PanelType.BuyLifePopup, PanelType.ContinuePopup, PanelType.SettingPopup,
        PanelType.OutOfSpacePopup, PanelType.OneSpaceLeftPopup, PanelType.BoosterUnlockPopup, PanelType.BuyMoreSlot,
        PanelType.WarningHard, PanelType.RewardInfinityLife, PanelType.DailyGift,
    ];

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes")
        {
            Description = "How many minutes of game time to play",
            DefaultValueFactory = _ => 60,
            CustomParser = given => CommandLine.WholeNumber(given),
        };
        var command = new Command("soak", "Play on in a window, and print the memory held each minute") { minutes };
        command.SetAction(given => Soak(given.GetRequiredValue(minutes)));
        return command;
    }

    private static void Soak(int minutes)
    {
        // The frame limit is looked at only between rounds, so the last round is played to its end
        // and may print a row beyond the minutes asked for.
        var solutions = LevelFolder.ReadSolutions();
        var atlas = new AtlasReader();
        using var window = new Window(ScreenMetrics.Phone, WindowSize) { WaitsForDisplay = false };
        using var game = new WindowDriver(window, atlas);
        CurrencyManager.AddCoin(1_000_000);
        BoardDriving.UnlockBoosters();
        // The ads must start before the level opens: OpenMainScene creates services without ads
        // when it finds no MasterControl.
        game.StartAds();
        game.OpenLevel(FirstLevel);

        // Nothing is collected here, so that the figures show what the runtime itself leaves lying about.
        var watch = Stopwatch.StartNew();
        if (!NativeHeap.IsKnown)
            Console.WriteLine("The native heap is measured only with the GNU C library, so its column stays empty here.");
        Console.WriteLine(
            "minute  wall s  wins  losses  resident MB  managed MB  after GC MB  committed MB  native MB  nursery GCs");
        // Set only after the header is out. The frames that opened the level are already in
        // Frames, though the stopwatch missed them.
        game.EveryMinute = () => PrintMinute(game, watch);

        while (game.Frames < minutes * FramesAMinute)
        {
            // Read anew each round, because a win or a skip moves it on. Once it passes the levels
            // that have solutions, play goes back to FirstLevel.
            var level = LevelController.CURRENT_LEVEL;
            if (solutions.TryGetValue(level, out var taps))
                game.PlayRound(level, taps);
            else
                game.Skip(to: FirstLevel);

            // With no errors, FirstOrDefault gives a default entry whose Message is null, which
            // the pattern turns away. Only the first error of a round is printed.
            if (game.Errors.FirstOrDefault() is { Message: not null } error)
                Console.WriteLine($"Level {level}: {error}");

            // Otherwise the log would grow with every round, adding to the memory being measured,
            // and an old error would be printed again.
            game.Logged.Clear();
        }
    }

    private static void PrintMinute(WindowDriver game, Stopwatch watch)
    {
        var (resident, managed) = (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
        // Describes the last collection, not this moment, so "after GC" can be lower than the
        // managed figure, which includes what was allocated since.
        var collection = GC.GetGCMemoryInfo();
        var (afterCollection, committed) = (collection.HeapSizeBytes, collection.TotalCommittedBytes);
        var native = NativeHeap.BytesInUse;
        // Each width equals its caption in the header with the two spaces before it, as 8 for "
        // wall s". Change both together.
        Console.Write(FormattableString.Invariant(
            $"{game.Frames / FramesAMinute,6}{watch.Elapsed.TotalSeconds,8:F0}{game.Wins,6}{game.Losses,8}"));
        Console.Write(FormattableString.Invariant(
            $"{Megabytes(resident),13:F2}{Megabytes(managed),12:F2}{Megabytes(afterCollection),13:F2}"));
        Console.Write(FormattableString.Invariant($"{Megabytes(committed),14:F2}"));
        var nativeText = native is { } bytes ? FormattableString.Invariant($"{Megabytes(bytes):F2}") : "-";
        Console.WriteLine(FormattableString.Invariant($"{nativeText,11}{GC.CollectionCount(0),13}"));
    }

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    /// <summary>Draws every frame in the window, as the game's own loop does, at a sixtieth of a second each.</summary>
    private sealed class WindowDriver : Driver
    {
        private readonly WindowLoop _loop;

        /// <summary>
        /// The base constructor has already started App when the loop is built on it.
        /// </summary>
        public WindowDriver(Window window, AtlasReader atlas)
            : base(GameApp.CreateCatalogue()) => _loop = new WindowLoop(App, window, atlas);

        public Action? EveryMinute { get; set; }

        public long Frames { get; private set; }

        public int Wins { get; private set; }

        public int Losses { get; private set; }

        public override void Dispose()
        {
            // The loop was built on App, so it goes before the base class disposes of that.
            _loop.Dispose();
            base.Dispose();
        }

        /// <summary>A replay, every popup, a loss if the level allows one, and the win.</summary>
        public void PlayRound(int level, int[] taps)
        {
            this.AwaitBoard();
            Replay();
            Array.ForEach(Popups, OpenAndClose);
            // A failed try to lose has moved vehicles, so the solution needs a fresh board. After
            // a loss a new board already stands, and if the try won the level by chance, that win
            // is counted below.
            if (!TryToLose() && !BoardDriving.HasEnded)
                Replay();

            var missed = BoardDriving.HasEnded
                ? $"it had ended before the first tap, with {BoardDriving.InTheWay()} in the way"
                : this.Play(taps);
            if (!LevelMaker.Instance.isWin)
            {
                // The first tap that went wrong explains more than the final state, so it comes
                // first.
                var why = missed ?? (LevelMaker.Instance.isLose
                    ? "the taps lost it"
                    : $"the taps left {BoardDriving.Queue.Count} passengers, with {BoardDriving.InTheWay()} in the way");
                Console.WriteLine($"Level {level} was not won: {why}. It is skipped.");
                Skip(to: level + 1);
                return;
            }

            Wins++;
            // The level number must have moved on before the next round reads it; if it has not
            // after 60 seconds, this throws.
            RunUntil(() => LevelController.CURRENT_LEVEL > level);
            if (TryRunUntil(this.IsAdOpen, limitSeconds: 2))
                this.WatchAd();

            RunSeconds(4);
            this.WatchAnyAd();
            Click(World.Find<WinPopup>()!.nextButton);
            this.AwaitNextBoard();
        }

        public void Skip(int to)
        {
            GameController.PlayLevel(to, warning: false);
            this.AwaitNextBoard();
        }

        /// <summary>Through the display's button and the question that it opens.</summary>
        private void Replay()
        {
            CloseEveryPopup();
            Click(World.All<PostEventOnly>().Single(poster => poster.eventID == EventID.OpenReplayPopup));
            RunUntil(() => World.Find<ReplayPopup>() is { IsOpen: true });
            RunSeconds(0.6f);
            // An ad may have opened over the popup during the wait, and would take the click meant
            // for the button.
            this.WatchAnyAd();
            Click(World.Find<ReplayPopup>()!.replayButton);
            this.AwaitNextBoard();
        }

        /// <summary>Shows a popup as its callers do, and closes it with its cross, or waits for it to go.</summary>
        private void OpenAndClose(PanelType type)
        {
            // These two popups are about one booster and are given Sort; the rest get null.
            var isOfBooster = type is PanelType.BuyBoosterPopup or PanelType.BoosterUnlockPopup;
            PanelController.ShowPanel(type, isOfBooster ? BoosterType.Sort : null);
            RunSeconds(1.5f);
            CloseEveryPopup();
            RunSeconds(1);
        }

        private void CloseEveryPopup()
        {
            this.WatchAnyAd();
            // The list is copied first, since closing panels runs frames in which others may open
            // or go.
            foreach (var panel in World.All<Panel>().Where(panel => panel.IsOpen).ToList())
            {
                var cross = panel.Owner.AllBelow<Image>().Find(image => image.Sprite == Art.Close && image.IsRunning);
                if (cross != null)
                    Click(cross);

                // Gives the cross, or a popup that leaves by itself, three seconds. What is still
                // open after that is closed directly.
                TryRunUntil(() => !panel.Owner.Active, limitSeconds: 3);
                if (panel.IsOpen)
                    panel.Close();
                this.WatchAnyAd();
            }
        }

        /// <summary>
        /// Parks the vehicles that the queue wants last, and turns the offer of a revive down. False when the level
        /// could not be lost that way.
        /// </summary>
        private bool TryToLose()
        {
            CloseEveryPopup();
            for (var tap = 0; tap < 100 && !BoardDriving.HasEnded; tap++)
            {
                // Only vehicles with a clear road are tapped. When none is left, or after 100
                // taps, the try is given up.
                var free = LevelMaker.Instance.Vehicles.Where(bus => bus.IsOnBoard && !bus.CheckCollide()).ToList();
                if (free.Count == 0)
                    break;

                this.WatchAnyAd();
                // The cast puts colours missing from the queue last of all: IndexOf gives -1,
                // which becomes 4294967295. Of the indices 0, 7 and -1, the vehicle with -1 is
                // clicked.
                Click(free.MaxBy(bus => (uint)BoardDriving.Queue.IndexOf(bus.Color))!);
                this.Settle();
            }

            if (!LevelMaker.Instance.isLose)
                return false;

            Losses++;
            RunUntil(() => World.Find<ContinuePopup>() is { IsOpen: true });
            RunSeconds(0.6f);
            this.WatchAnyAd();
            DoubleClick(World.Find<ContinuePopup>()!.closeButton);
            // Returns with the next board ready, so PlayRound needs no replay after a loss.
            this.AwaitNextBoard();
            return true;
        }

        protected override void Step()
        {
            _loop.TakeEvents();
            _loop.Step(FrameSeconds);
            _loop.Draw();
            // Counted after drawing, so frame 3600 brings the first row, as minute 1.
            if (++Frames % FramesAMinute == 0)
                EveryMinute?.Invoke();
        }
    }
}
