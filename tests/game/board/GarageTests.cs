/*
 * Plays boards with a garage, which holds vehicles inside and puts them on its apron one by one as
 * the way clears. Vehicles are addressed by their entry in the sketch, and entry 0 stands for
 * whichever vehicle the garage has out at the moment. The tests drive other cars away and then
 * look at entry 0, the counter text and the finished board.
 */
using Tandrove.Editor;
using static Colors;

namespace Tandrove.Tests;

public sealed class GarageTests
{
    /// <summary>The garage, a free car, and a car whose lunge at the last one crosses the garage's apron.</summary>
    private static BoardSketch Yard => new BoardSketch()
        .Garage(0, -4, 0, Red, Green).Car(Blue, -6, 4).Car(Pink, -3, -1.6f, yaw: 90).Car(Cyan, 2, -1.6f)
        .Queue((Blue, 4), (Red, 4), (Green, 4), (Cyan, 4), (Pink, 4));

    [Fact]
    public void A_garage_lets_one_vehicle_out_at_a_time_at_the_size_of_the_others()
    {
        using var game = TestGame.Playing(Yard);
        var garage = game.Screen<Garage>();
        game.Click(garage);
        // A click on the garage itself releases nothing and takes no slot: both vehicles are still
        // counted and four slots remain.
        Assert.Equal(("2", 4), (garage.countText.Text, game.Station.PointRemaining));

        game.Play(1, 3);
        var red = game.Vehicle(0);
        Assert.Equal((Red, "1"), (red.Color, garage.countText.Text));
        Assert.Same(Config.GameConfig.GetTargetColor((int)Green, human: true), garage.nextCar.Material);
        // Entry 2 has not moved yet, so it gives the size of a vehicle on the board.
        Assert.True(red.Owner.Scale.IsAt(game.Vehicle(2).Owner.Scale));

        game.Play(0);
        Assert.True(red.Owner.Scale.IsAt(red.Sizes.sizeOnRoad));
        Assert.Equal((Green, "0"), (game.Vehicle(0).Color, garage.countText.Text));
        game.Play(0, 2);
        Assert.True(game.Board.isWin);
    }

    [Fact]
    public void A_vehicle_that_is_sliding_out_takes_no_tap()
    {
        using var game = TestGame.Playing(Yard);
        // The first tap sends blue off and starts red sliding; the second reaches red during the
        // slide and must not send it to a slot.
        game.Tap(1, 0);
        game.Settle();
        Assert.True(game.Vehicle(0).Owner.Position.IsAt(game.Screen<Garage>().PlacementPosition.Position));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(40)]
    public void A_garage_does_not_wait_for_a_vehicle_that_lunges_past(int framesAfterLunge)
    {
        using var game = TestGame.Playing(Yard);
        game.Tap(2);
        // After 9 frames the pink car is still out on its lunge, after 40 it is home again; the
        // garage must release red in both cases.
        game.RunFrames(framesAfterLunge);
        game.Tap(1);
        Assert.Equal(Red, game.Vehicle(0).Color);
    }

    [Fact]
    public void A_garage_waits_for_a_vehicle_on_its_apron_even_while_that_one_lunges_away()
    {
        using var game = TestGame.Playing(new BoardSketch()
            .Garage(0, -4, 0, Red, Red).Car(Blue, 0, -1.6f, yaw: 90).Car(Pink, 7, -1.6f).Car(Cyan, -6, 4)
            .Queue((Red, 8)));
        game.Tap(1);
        game.RunFrames(9);
        game.Play(3, 2);
        // Two other cars have left, yet blue's place is on the apron, so entry 0 has no vehicle
        // until blue itself drives off.
        Assert.Null(BoardDriving.VehicleOf(0));

        game.Play(1);
        Assert.Equal(Red, game.Vehicle(0).Color);
    }
}
