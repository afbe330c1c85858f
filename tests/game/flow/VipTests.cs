/*
 * Plays sketched boards with the VIP booster, whose helicopter carries one picked vehicle to a
 * point of its own at the station. Using the booster turns on pick mode and the next tap names the
 * vehicle; PickForHelicopter joins these two steps. The tests then stop at chosen moments, such as
 * arrival, filling or departure, to see how the VIP run meets normal moves, a win, a loss or a
 * sort. The input block is shared by all of these, so the end of the VIP run must not lift it for
 * the others.
 */
using Tandrove.Editor;
using static Colors;

namespace Tandrove.Tests;

public sealed class VipTests
{
    [Fact]
    public void The_helicopter_lifts_a_blocked_vehicle_which_fills_from_anywhere_in_the_queue()
    {
        // The colours balance: 1 + 1 + 2 = 4 red for the car and 1 + 2 + 16 + 1 = 20 blue for the
        // two buses. Reds stand behind blues, so the car can only fill by reaching past the front
        // of the queue.
        using var game = TestGame.Playing(new BoardSketch()
            .Car(Red, 0, -3, yaw: 45).Bus(Blue, 3).Bus(Blue, -3)
            .Queue((Blue, 1), (Red, 1), (Blue, 2), (Red, 1), (Blue, 16), (Red, 2), (Blue, 1)));
        var (red, prompt) = (game.Vehicle(0), game.Screen<BoosterAnimation>());
        // Read before the booster is used, so that the later comparison shows the button bar back
        // in its place once a vehicle is picked.
        var barAtRest = prompt.boosterButtonParent.AnchoredPosition;
        game.Use(BoosterType.VIP);
        game.RunSeconds(0.5f);
        Assert.True(prompt.vipBoosterNotification.Active);

        game.Tap(0);
        Assert.False(prompt.vipBoosterNotification.Active);
        Assert.Equal(barAtRest, prompt.boosterButtonParent.AnchoredPosition);
        game.RunUntil(() => red.RemainingSeats == 0);
        Assert.True(red.Owner.Position.IsAt(game.Station.VipPoint.PickPoint.Position));
        Assert.True(red.Owner.Forward.IsAt(Space.Forward));
        game.AssertBalanced();

        game.RunUntil(() => !red.Owner.Active);
        Assert.Null(World.Find<Helicopter>());
        Assert.False(BoosterType.VIP.IsUsing() || GameController.Instance.blockUiPanel.Active);
        game.Play(1, 2);
        Assert.True(game.Board.isWin);
    }

    [Fact]
    public void The_dispatch_may_take_a_front_passenger_who_waits_for_another_vehicle()
    {
        using var game = TestGame.Playing(
            new BoardSketch().Car(Red, -2).Car(Red, 2, 0, yaw: 180).Car(Blue, 4).Queue((Red, 4), (Blue, 4), (Red, 4)));
        PickForHelicopter(game, 0);
        game.RunUntil(() => game.Station.VipPoint.isOccupied);
        // Car 1 arrives while the lifted car is at the VIP point. Both are red, so the front
        // passenger may already have a seat in car 1 when the VIP car wants him; whichever takes
        // him, the counts must still balance.
        game.Tap(1);
        Assert.True(game.Station.passengerController.AllVisiblePassengers[0].isAssignedSeat);

        game.Settle();
        game.AssertBalanced();
        game.Play(2);
        Assert.True(game.Board.isWin);
    }

    [Fact]
    public void With_no_vehicle_left_to_pick_a_use_is_refused_and_costs_nothing()
    {
        using var game = TestGame.Playing(new BoardSketch().Car(Red, 0).Queue((Blue, 1)));
        // The only car leaves the board for the station, where the blue passenger cannot board it,
        // so the level goes on with nothing left to pick.
        game.Play(0);
        game.Use(BoosterType.VIP);

        Assert.Equal(1, BoosterManager.GetCount(BoosterType.VIP));
        Assert.False(InputManager.VIP_PICK || GameController.Instance.blockUiPanel.Active);
    }

    [Theory]
    [InlineData(Blue, true)]
    [InlineData(Red, false)]
    public void The_end_of_the_level_ends_pick_mode(Colors last, bool wins)
    {
        // A blue last passenger finds a blue van waiting, which empties the queue and wins. A red
        // one finds only vans at the station, because the red car, entry 4, is never tapped, and
        // the level is lost. Pick mode is still on in both cases when the end comes.
        using var game = TestGame.Playing(new BoardSketch()
            .Van(Blue, -4).Van(Blue, -2).Van(Blue, 0).Van(Green, 2).Car(Red, 4).Queue((Green, 3), (last, 1)));
        game.Tap(0, 1, 2, 3);
        game.Use(BoosterType.VIP);
        Assert.True(InputManager.VIP_PICK);
        game.Settle();
        game.RunFrames();

        Assert.Equal((wins, !wins), (game.Board.isWin, game.Board.isLose));
        Assert.False(InputManager.VIP_PICK || BoosterType.VIP.IsUsing());
        Assert.False(game.Screen<BoosterAnimation>().vipBoosterNotification.Active);
    }

    [Fact]
    public void No_loss_is_declared_while_the_helicopter_is_on_its_way()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        PickForHelicopter(game, 4);
        // Cars 0 to 3 alone would lose this board, as the next test relies on; car 4 in the air
        // must hold that verdict back until it has landed and filled.
        game.Tap(0, 1, 2, 3);
        game.Settle();
        Assert.Equal((true, false), (game.Board.isWin, game.Board.isLose));
    }

    [Fact]
    public void The_end_of_the_vip_lifts_no_block_that_the_loss_needs()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst.Car(Cyan, 6).Queue((Cyan, 4)));
        var cyan = game.Vehicle(5);
        PickForHelicopter(game, 5);
        game.Tap(0, 1, 2, 3);
        game.RunUntil(() => game.Board.isLose);

        // The loss is declared while the cyan car is still busy, and its departure ends the VIP
        // run. The continue popup is not open yet, so the block has to outlast that departure.
        game.RunUntil(() => cyan.BusState == BusState.MoveToExitPoint);
        Assert.False(game.IsOpen<ContinuePopup>());
        Assert.True(InputManager.IS_BLOCKING && GameController.Instance.blockUiPanel.Active);
    }

    [Fact]
    public void The_vip_vehicle_filling_lifts_no_block_that_a_sort_needs()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        PickForHelicopter(game, 0);
        // The sort has to start in the gap after the helicopter has gone and before the VIP car is
        // full, so that the VIP run ends in the middle of the sort.
        game.RunUntil(() => World.Find<Helicopter>() == null);
        game.Use(BoosterType.Sort);
        game.RunUntil(() => !BoosterType.VIP.IsUsing());

        Assert.True(game.Station.IsSortingPassenger && InputManager.IS_BLOCKING);
    }

    private static void PickForHelicopter(TestGame game, int entry)
    {
        // The order matters: without the booster in use, a tap is an ordinary move.
        game.Use(BoosterType.VIP);
        game.Tap(entry);
    }
}
