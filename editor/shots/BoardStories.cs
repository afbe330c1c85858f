/*
 * Plays one crowded level to its telling moments and photographs each. Every story gets its driver
 * from Start, which also hands over the level's stored solution for stories that must make
 * progress. From there a story alternates between taps and running the game, for a fixed time to
 * catch a movement halfway or until things settle before the next tap.
 */
namespace Tandrove.Editor;

/// <summary>The puzzle's main moments, on shipped levels.</summary>
public static class BoardStories
{
    private const int CrowdedLevel = 40;

    [Story("board-play")]
    public static void Play(Studio studio)
    {
        using var game = Start(studio, out var solution);
        studio.Snap("1-start");

        game.TryTap(solution[0]);
        game.RunSeconds(0.35f);
        studio.Snap("2-drive");

        game.Settle();
        game.Play(solution.Skip(1).Take(3));
        game.TryTap(solution[4]);
        // The limit of four seconds keeps the story from waiting without end for three figures to
        // walk at once.
        game.TryRunUntil(() => Figures.Count(figure => figure.IsMovingToSeat) >= 3, limitSeconds: 4);
        studio.Snap("3-boarding");

        game.Settle();
        // TakeWhile is lazy, so the test runs before each tap and the tapping stops as soon as a
        // bus heads for the exit.
        foreach (var entry in solution.Skip(5).TakeWhile(_ => !IsOneLeaving()))
        {
            game.TryTap(entry);
            // A tap that fills no bus makes none leave, so a settled board must end the wait too.
            game.RunUntil(() => IsOneLeaving() || BoardDriving.IsSettled);
        }

        studio.Snap("4-full");

        static bool IsOneLeaving() => World.All<BusMovement>().Exists(bus => bus.BusState == BusState.MoveToExitPoint);
    }

    [Story("board-lunge")]
    public static void Lunge(Studio studio)
    {
        using var game = Start(studio, out _);
        // Needs a vehicle for which CheckCollide holds; Revive picks by the opposite test when it
        // wants one that can park.
        game.Click(LevelMaker.Instance.Vehicles.First(bus => bus.CheckCollide()));
        game.RunSeconds(0.25f);
        studio.Snap();
    }

    [Story("board-marker")]
    public static void Marker(Studio studio)
    {
        using var game = Start(studio, out var solution);
        game.Play(solution.Take(3));
        game.Click(BoardDriving.Station.addPoint);
        game.Settle();
        studio.Snap();
    }

    [Story("board-revive")]
    public static void Revive(Studio studio)
    {
        using var game = Start(studio, out _);
        // The coins must be there before the loss, because the story later presses the popup's pay
        // button.
        CurrencyManager.AddCoin(Config.GameplayConfig.priceCoinContinue);
        game.Click(BoardDriving.Station.addPoint);
        game.Settle();

        // Parks what nobody at the front of the queue waits for, until no slot is left.
        var board = LevelMaker.Instance;
        while (!board.isLose)
        {
            // Read again on each round, as the queue may have moved on while the game settled.
            var front = BoardDriving.Queue[0];
            game.Click(board.Vehicles.First(bus => bus.IsOnBoard && bus.Color != front && !bus.CheckCollide()));
            game.Settle();
        }

        game.RunUntil(() => World.Find<ContinuePopup>() is { IsOpen: true });
        game.RunSeconds(0.6f);
        studio.Snap("1-lost");

        game.Click(World.Find<ContinuePopup>()!.payCoinButton);
        game.RunUntil(() => !board.isLose);
        studio.Snap("2-revived");

        game.Click(BoardDriving.Station.addPoint);
        game.Settle();
        studio.Snap("3-marker");
    }

    [Story("board-vip")]
    public static void Vip(Studio studio)
    {
        using var game = Start(studio, out _);
        // Chosen before the booster starts, and kept, because the waits below follow this same
        // vehicle through its flight and boarding.
        var picked = LevelMaker.Instance.Vehicles.First(bus => bus.CheckCollide());
        BoosterManager.UseFreeBooster(BoosterType.VIP, GameController.StartBooster);
        game.RunSeconds(0.6f);
        studio.Snap("1-pick");

        game.Click(picked);
        game.RunUntil(() => picked.Owner.FindAbove<Helicopter>() != null);
        game.RunSeconds(0.6f);
        studio.Snap("2-flight");

        game.RunUntil(() => picked.RemainingSeats == 0);
        game.RunSeconds(1);
        studio.Snap("3-boarding");
    }

    /// <summary>
    /// Searches the world at each use, so a wait condition sees the figures of the current frame.
    /// </summary>
    private static List<Passenger> Figures => World.All<Passenger>();

    private static Driver Start(Studio studio, out List<int> solution)
    {
        var game = studio.Start();
        // The solutions are looked up by level number, and the entry is copied into a list so that
        // stories can index and slice it.
        solution = [.. LevelFolder.ReadSolutions()[CrowdedLevel]];
        BoardDriving.UnlockBoosters();
        game.OpenLevel(CrowdedLevel);
        return game;
    }
}
