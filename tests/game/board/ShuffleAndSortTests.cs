/*
 * Tests the two boosters that rearrange colours: Shuffle recolours vehicles on the board, Sort
 * reorders the waiting passengers. Each test sets up a board, uses the booster, and checks both
 * the data and what is shown, since colour and material can drift apart. Runs shortens a queue to
 * colour and count so that the expected order stays readable.
 */
using Tandrove.Editor;
using static Colors;

namespace Tandrove.Tests;

public sealed class ShuffleAndSortTests
{
    [Fact]
    public void Shuffle_brings_the_waiting_colour_to_a_clear_road_and_blocks_until_it_shows()
    {
        using var game = TestGame.Playing(Boards.RedBehindBlue);
        var (back, front) = (game.Vehicle(0), game.Vehicle(1));
        game.Use(BoosterType.Shuffle);
        // Comes straight after the booster, while the new colours are not shown yet, so the tap
        // must have no effect.
        game.Tap(1);
        Assert.True(front.IsOnBoard);

        game.Settle();
        Assert.Equal((Blue, Red), (back.Color, front.Color));
        Assert.Equal(Config.GameConfig.GetTargetColor((int)Red, human: false).Color, front.bodyRenderer.Material.Color);
        Assert.Equal(Vector3.One, front.Owner.LocalScale);
        Assert.False(BoosterType.Shuffle.IsUsing());
        // The front car goes first because it blocks the other one.
        game.Play(1, 0);
        Assert.True(game.Board.isWin);
    }

    [Fact]
    public void Shuffle_looks_past_the_passengers_that_have_a_seat_in_sight()
    {
        using var game = TestGame.Playing(Boards.RedBehindBlue.Car(Red, 4, 0, yaw: 180).Queue((Pink, 20)));
        game.Tap(2);
        // The tapped red car is still driving, but its four seats are spoken for, so the list
        // starts behind the four reds.
        Assert.Equal([(Blue, 4), (Pink, 12)], Runs(game.Station.GetPassengerList(15)));
    }

    [Fact]
    public void Sort_serves_the_parked_vehicles_and_then_the_biggest_with_a_clear_road()
    {
        using var game = TestGame.Playing(new BoardSketch()
            .Bus(Red, -4).Car(Blue, -2).Van(Green, 0, 2).Bus(Cyan, 0, -3).Car(Pink, 2)
            .Queue((Red, 7), (Cyan, 10), (Pink, 4), (Green, 6), (Blue, 4), (Red, 3)));
        game.Play(0, 1);
        game.Use(BoosterType.Sort);

        // Red has 3 seats left of 10 and blue 4, so they come first. The cyan bus is bigger than
        // the green van but stands behind it; it gets its turn once green is out of the way, ahead
        // of the smaller pink car.
        Assert.Equal([(Red, 3), (Blue, 4), (Green, 6), (Cyan, 10), (Pink, 4)], Runs(game.Queue));
        game.Settle();
        Assert.Equal([(Green, 6), (Cyan, 10), (Pink, 4)], Runs(game.Queue));
        Assert.Equal(
            game.Queue.Select(color => Config.GameConfig.GetTargetColor((int)color, human: true)),
            game.Station.passengerController.AllVisiblePassengers.Select(figure => figure.meshRenderer.Material));
    }

    [Fact]
    public void Sort_makes_up_no_passenger_for_a_colour_that_is_short()
    {
        using var game = TestGame.Playing(new BoardSketch().Car(Red, 0).Queue((Blue, 1), (Red, 2)));
        game.Use(BoosterType.Sort);
        // The car has four seats, but only two reds exist: they move to the front and the queue
        // keeps its length of three.
        Assert.Equal([Red, Red, Blue], game.Queue);
    }

    /// <summary>
    /// Joins equal neighbours only, so a colour that returns later starts a new run: Red, Blue, Red
    /// gives three runs.
    /// </summary>
    private static List<(Colors Color, int Count)> Runs(List<Colors> queue)
    {
        List<(Colors Color, int Count)> runs = [];
        foreach (var color in queue)
        {
            if (runs.Count > 0 && runs[^1].Color == color)
                runs[^1] = (color, runs[^1].Count + 1);
            else
                runs.Add((color, 1));
        }

        return runs;
    }
}
