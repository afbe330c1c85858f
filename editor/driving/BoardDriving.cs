using Tandrove.Content;
using Tandrove.Providers;

namespace Tandrove.Editor;

/// <summary>Plays a level as a patient player does: one click, then a wait until the board has settled.</summary>
public static class BoardDriving
{
    /// <summary>Past the tutorial, and before the first booster and the first warning.</summary>
    public const int PlainLevel = 2;

    public static ExitArea Station => LevelMaker.Instance.exitArea;

    public static List<Colors> Queue => Station.passengerController.passengers;

    public static bool HasEnded => LevelMaker.Instance.isWin || LevelMaker.Instance.isLose;

    /// <summary>Nothing more will happen until the next click.</summary>
    public static bool IsSettled =>
        LevelMaker.Instance is { levelReady: true, isShuffling: false } maker
        && Station is { IsSortingPassenger: false, IsHelpComing: false }
        && maker.Vehicles.All(IsAtRest)
        && Station.passengerController.AllVisiblePassengers.TrueForAll(figure => figure.state == PassengerState.Stand)
        && (Queue.Count == 0 || !Station.FindBestHoldingPointAvailableWithColor(Queue[0], out _));

    /// <summary>An entry's vehicle while it stands on the board; of a garage, the one that it let out.</summary>
    public static BusMovement? VehicleOf(int entry)
    {
        var maker = LevelMaker.Instance;
        return maker.Vehicles
            .FirstOrDefault(piece => piece.identity == entry && piece.Owner.Parent == maker.bussesParent)
            ?.Owner.AllBelow<BusMovement>().Find(bus => bus.IsOnBoard);
    }

    /// <summary>Call it before the scene opens, so that no level begins with an unlock.</summary>
    public static void UnlockBoosters() =>
        Array.ForEach([BoosterType.Shuffle, BoosterType.Sort, BoosterType.VIP], BoosterManager.Unlock);

    extension(Driver game)
    {
        /// <summary>Opens the main scene on a level, with the tutorial done, and runs until the board stands.</summary>
        /// <param name="text">Stands in for the level's own file.</param>
        public void OpenLevel(int level, string? text = null)
        {
            game.BeginLevel(level, text);
            game.Settle();
        }

        /// <summary>Opens the main scene on a level, with the tutorial done, and runs nothing yet.</summary>
        /// <param name="text">Stands in for the level's own file.</param>
        public void BeginLevel(int level, string? text = null)
        {
            if (text != null)
                App.Catalogue.AddText(LevelFile.Key(level), text);

            PrefAccess.SaveLastLevel(level);
            PrefAccess.ShowTutComplete();
            game.OpenMainScene();
        }

        /// <summary>Skips the loading scene. Unless services were started before, no advertisement shows.</summary>
        public void OpenMainScene()
        {
            if (World.Find<MasterControl>() == null)
                ServiceObjects.CreateWithoutAds();

            Scenes.Open(MainScene.Name);
        }

        /// <summary>Clicks an entry's vehicle and goes on at once. False when none stands on the board.</summary>
        public bool TryTap(int entry)
        {
            if (VehicleOf(entry) is not { } vehicle)
                return false;

            game.Click(vehicle);
            return true;
        }

        /// <summary>
        /// Taps entries in turn and lets the board settle after each, until the level ends. Answers how the first tap
        /// that sent nothing on its way went wrong, or null.
        /// </summary>
        public string? Play(params IEnumerable<int> entries)
        {
            string? missed = null;
            foreach (var (tap, entry) in entries.Index().TakeWhile(_ => !HasEnded))
            {
                var (vehicle, inTheWay) = (VehicleOf(entry), InTheWay());
                var isBlocked = vehicle?.CheckCollide() == true;
                game.TryTap(entry);
                missed ??= vehicle == null ? $"tap {tap + 1} found entry {entry} nowhere on the board"
                    : isBlocked ? $"tap {tap + 1} sent entry {entry} into a vehicle on its road"
                    : !vehicle.IsClicked ? $"tap {tap + 1} on entry {entry} missed, with {inTheWay} in the way"
                    : null;
                game.Settle();
            }

            return missed;
        }

        public void Settle() => game.RunUntil(() => HasEnded || IsSettled);

        /// <summary>Until the cover has come down, then until a board stands ready under it.</summary>
        public void AwaitNextBoard()
        {
            const float LongestWaitForCover = 5;
            if (game.TryRunUntil(() => game.IsAdOpen() || !LoadingTransition.IsHid(), LongestWaitForCover)
                && game.IsAdOpen())
            {
                // An ad that comes first holds the change back until it closes, and the old board still stands.
                game.WatchAnyAd();
                game.TryRunUntil(() => !LoadingTransition.IsHid(), LongestWaitForCover);
            }

            game.AwaitBoard();
        }

        /// <summary>Until the board stands ready, its warning gone and any ad closed.</summary>
        public void AwaitBoard()
        {
            const int LongestWait = 3600;
            for (var frame = 0; LevelMaker.Instance is not { levelReady: true } || !LoadingTransition.IsHid(); frame++)
            {
                if (frame > LongestWait)
                    throw new TimeoutException("After a minute, still no board.");
                if (game.IsAdOpen())
                    game.WatchAd();
                else
                    game.RunFrames();
            }

            game.Settle();
            game.RunFrames(2);
            if (World.Find<WarningPopup>() is { } warning)
                game.RunUntil(() => !warning.IsRunning);
        }
    }

    /// <summary>What can keep a tap from the board: the panels and the ad that are open, and the board's block.</summary>
    public static string InTheWay()
    {
        List<string> things = [.. World.All<Panel>().Where(panel => panel.IsOpen).Select(panel => panel.GetType().Name)];
        if (FullScreenAdView.Current != null)
            things.Add("a full-screen ad");
        if (InputManager.IS_BLOCKING)
            things.Add("the board's block");

        return things.Count == 0 ? "nothing" : string.Join(", ", things);
    }

    private static bool IsAtRest(BusMovement bus) => bus.HoldingPoint == null
        ? !bus.IsClicked
        : bus is { IsMovingToPoint: false, RemainingSeats: > 0, IsEveryoneSeated: true };
}
