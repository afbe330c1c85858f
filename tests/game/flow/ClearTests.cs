/*
 * Interrupts a level at many different moments and checks that a replay restores the starting
 * state. A moment is a named action that drives the game into the middle of something. The state
 * is boiled down to one text, taken from the fresh board, after the moment and after the replay,
 * so that a leftover shows up as a difference between strings. A second test sends overlapping
 * requests and counts how many boards are built.
 */
using Tandrove.Editor;
using static Colors;

namespace Tandrove.Tests;

/// <summary>Whatever a level is in the middle of, the next one starts as if nothing had been.</summary>
public sealed class ClearTests
{
    /// <summary>
    /// Each action returns while its process is still under way. Letting the game settle inside one
    /// would turn it into a test of a finished state.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Moments = new()
    {
        ["driving"] = game => game.Tap(0, 1),
        ["lunging"] = game => game.Tap(6),
        ["boarding"] = game =>
        {
            game.Tap(4);
            game.RunUntil(() => World.All<Passenger>().Exists(figure => figure.state == PassengerState.Sit));
        },
        ["losing"] = game => game.Play(0, 1, 2, 3),
        ["winning"] = game => game.Play(4, 0, 1, 2, 3, 5, 5, 6),
        ["shuffling"] = game => game.Use(BoosterType.Shuffle),
        ["sorting"] = game => game.Use(BoosterType.Sort),
        ["sliding"] = game => game.Click(game.Station.addPoint),
        ["picking"] = game => game.Use(BoosterType.VIP),
        ["flying"] = game => Fly(game, until: car => car.Owner.FindAbove<Helicopter>() != null),
        ["dispatching"] = game => Fly(game, until: car => car.RemainingSeats == 0),
    };

    /// <summary>
    /// The theory receives only the names, and the test looks the action up by its name.
    /// </summary>
    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    /// <summary>
    /// Five cars come first, so the garage is number 5 and the brown car number 6. That is why the
    /// full solution, 4 0 1 2 3 5 5 6, taps 5 twice, once for each cyan car.
    /// </summary>
    private static BoardSketch Board =>
        Boards.FiveCarsRedFirst.Garage(-6, -5, 0, Cyan, Cyan).Car(Brown, 0, -4).Queue((Cyan, 8), (Brown, 4));

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void A_clear_leaves_nothing_of_the_old_level(string moment)
    {
        using var game = TestGame.Playing(Board);
        var fresh = Describe(game);
        Moments[moment](game);
        // Without this check a moment that did nothing would pass, since the text would match the
        // fresh one anyway.
        Assert.NotEqual(fresh, Describe(game));

        game.Board.PostEvent(EventID.Replay);
        game.RunSeconds(6);

        Assert.Equal(fresh, Describe(game));
        // Matching text is not quite enough, so the replayed board is also played through to a
        // win.
        game.Play(4, 0, 1, 2, 3, 5, 5, 6);
        Assert.True(game.Board.isWin);
    }

    [Fact]
    public void Two_quick_replays_build_one_board()
    {
        using var game = TestGame.Playing(Board);
        var (fresh, replays, builds) = (Describe(game), 0, 0);
        game.Board.ListenWhileAlive(EventID.Replay, _ => replays++);
        game.Board.ListenWhileAlive(EventID.PlayGame, _ => builds++);

        GameController.ReplayProcess(true);
        game.RunSeconds(0.6f);
        // The second request arrives 0.6 seconds into the first and must be swallowed: one replay
        // event and one build.
        game.Replay();
        Assert.Equal((1, 1), (replays, builds));

        GameController.PlayLevel(2, warning: false);
        game.RunFrames(3);
        // Three frames after the first call this one must not add a build of its own, so the total
        // goes from one to two.
        GameController.PlayLevel(2, warning: false);
        game.RunSeconds(4);
        Assert.Equal((2, fresh), (builds, Describe(game)));
    }

    private static void Fly(TestGame game, Func<BusMovement, bool> until)
    {
        // The car is looked up before the booster moves it, and the caller's condition then picks
        // the point of the flight at which to stop.
        var car = game.Vehicle(0);
        game.Use(BoosterType.VIP);
        game.Tap(0);
        game.RunUntil(() => until(car));
    }

    /// <summary>All that a player could see or run into, and whether every pooled piece still exists.</summary>
    private static string Describe(TestGame game)
    {
        var (board, station, prompt) = (game.Board, game.Station, game.Screen<BoosterAnimation>());
        // Pieces at rest in a pool are left out here, but the totals among the flags include them,
        // so a piece lost or made in excess still changes the text.
        var vehicles = World.All<BusMovement>().Where(bus => bus.IsRunning).Select(bus => (
            bus.identity, Pose(bus), Round(bus.RayCollider.WorldBox.Center), bus.RayCollider.Enabled, bus.BusState,
            bus.IsClicked, bus.IsMovingToPoint, bus.RemainingSeats, bus.bodyRenderer?.Material.Color,
            bus.roofParts.All(part => part.Active)));
        var figures = World.All<Passenger>().Where(figure => figure.IsRunning).Select(figure => (
            figure.identity, Pose(figure), figure.state, figure.animator.CurrentState,
            figure.meshRenderer.Material.Color));
        var slots = station.points.Append(station.VipPoint)
            .Select(slot => (Pose(slot), slot.isLocking, slot.isOccupied));
        object[] flags =
        [
            board.isWin, board.isLose, board.isShuffling, station.IsSortingPassenger, station.IsHelpComing,
            station.PointRemaining, InputManager.IS_BLOCKING, InputManager.VIP_PICK, LevelController.CURRENT_LEVEL,
            GameController.Instance.blockUiPanel.Active, BoosterManager.USING_STATUS.Contains(true),
            prompt.vipBoosterNotification.Active, prompt.boosterButtonParent.AnchoredPosition,
            World.All<Helicopter>().Count, World.All<Panel>().Count(panel => panel.IsOpen), string.Concat(game.Queue),
            World.All<BusMovement>().Count, World.All<Passenger>().Count,
        ];
        // Vehicles and figures are sorted because a rebuilt board may take them from the pool in
        // another order. Slots keep their order, since a slot's place in the station matters.
        return string.Join(
            '\n',
            [.. vehicles.Select(Text).Order(), .. figures.Select(Text).Order(), .. slots.Select(Text), .. flags]);

        static string Text<T>(T value) => $"{value}";
        // Positions and scales are compared in whole thousandths, so 1.2341 and 1.2344 both read
        // as 1234 and tiny float differences do not count.
        static (Vector3, Vector3) Pose(Behaviour thing) => (Round(thing.Owner.Position), Round(thing.Owner.Scale));

        // Adding zero turns a negative zero, which prints differently, into a plain one.
        static Vector3 Round(Vector3 value) => Vector3.Round(value * 1000) + Vector3.Zero;
    }
}
