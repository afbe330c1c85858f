/*
 * Follows single vehicles from their place on the board to a slot and away again. A tap either
 * sends a vehicle round the road to a free slot, makes it lunge at whatever blocks it, or leaves
 * it standing when no slot is free. The tests read positions, scale and state after a number of
 * frames or when a condition comes true. Road.Entry is also tested alone, for the point where a
 * vehicle meets the road.
 */
using Tandrove.Editor;
using static Colors;

namespace Tandrove.Tests;

public sealed class VehicleTests
{
    [Fact]
    public void A_level_is_laid_out_in_file_order_and_then_scaled_into_place()
    {
        using var game = TestGame.Playing(
            new BoardSketch().Bus(Red, 2, 4, yaw: 90).Garage(-4, 0, 0, Blue, Blue).Van(Pink, 0).Queue((Red, 10)));

        Assert.Equal(
            [(0, VehicleType.TenSeater, 10), (1, VehicleType.Garage, 0), (2, VehicleType.SixSeater, 6)],
            game.Board.Vehicles.Select(bus => (bus.Identity, bus.vehicleType, bus.TotalSeats)));
        // The file's (2, 4) becomes (2.3, -0.7) in the world, so numbers from a sketch cannot be
        // compared with Owner.Position directly.
        Assert.True(game.Vehicle(0).Owner.Position.IsAt(new Vector3(2.3f, 0, -0.7f)));
        Assert.True(game.Vehicle(0).Owner.Forward.IsAt(Space.Right));
    }

    /// <summary>
    /// What counts is where the vehicle meets the road, not where it starts: at x -3 a yaw of 135
    /// leads down to the right and so round the right-hand corners. Yaw 0 meets the top side
    /// directly and passes none.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "")]
    [InlineData(3, 90, "TopRight")]
    [InlineData(3, -90, "TopLeft")]
    [InlineData(3, 180, "TopRight BottomRight")]
    [InlineData(-3, 180, "TopLeft BottomLeft")]
    [InlineData(-3, 135, "TopRight BottomRight")]
    public void A_vehicle_drives_round_the_road_by_the_corners_on_its_side(float x, float yaw, string expected)
    {
        using var game = TestGame.Playing(new BoardSketch().Car(Blue, x, 0, yaw).Queue((Red, 1)));
        var (car, board) = (game.Vehicle(0), game.Board);
        List<Vector3> track = [];
        game.Tap(0);
        // The condition also records the track, one position each time it is tested, until the car
        // has arrived.
        game.RunUntil(() =>
        {
            track.Add(car.Owner.Position);
            return !car.IsMovingToPoint;
        });

        (string Name, SceneObject Mark)[] corners =
        [
            ("TopLeft", board.TopLeft), ("TopRight", board.TopRight),
            ("BottomLeft", board.BottomLeft), ("BottomRight", board.BottomRight),
        ];
        var passed = corners.Where(corner => track.Exists(point => point.IsAt(corner.Mark.Position)));
        // The names come in the order of the corners array, not in the order of driving: the car
        // heading down passes BottomRight before TopRight.
        Assert.Equal(expected, string.Join(' ', passed.Select(corner => corner.Name)));
        Assert.True(car.Owner.Position.IsAt(game.Station.points[0].PickPoint.Position));
        Assert.True(car.Owner.Scale.IsAt(car.Sizes.sizeOnRoad));
        Assert.False(car.roofParts[0].Active);
    }

    [Theory]
    [InlineData(10.005f, RoadSide.Top)]
    [InlineData(10.02f, RoadSide.Right)]
    public void A_crossing_just_past_a_corner_still_counts(float x, RoadSide side)
    {
        var road = new Road(new(-10, 0, 5), new(10, 0, 5), new(-10, 0, -5), new(10, 0, -5));
        // The top side ends at x 10. The line to (10.005, 5) misses it by 0.005 and still counts
        // as Top; a miss of 0.02 is too much, and the line is taken to cross the right side.
        Assert.Equal(side, road.Entry(Vector3.Zero, new Vector3(x, 0, 5)).Side);
    }

    [Fact]
    public void A_blocked_vehicle_lunges_up_to_the_other_and_is_back_and_tappable_after_0_4_s()
    {
        using var game = TestGame.Playing(Boards.RedBehindBlue);
        var (red, blue) = (game.Vehicle(0), game.Vehicle(1));
        var home = red.Owner.Position;

        game.Tap(0);
        game.RunFrames(10);
        // After ten frames the nose of red touches the back of blue, the far end of the lunge. The
        // tap that follows comes while red is away and must be ignored, or there would be a second
        // haptic and a later return.
        Assert.Equal(blue.GetBehindPoint().Z, red.GetFrontPoint().Z, tolerance: 0.01);
        game.Tap(0);
        game.RunFrames(10);

        Assert.True(red.Owner.Position.IsAt(home));
        Assert.False(red.IsClicked);
        Assert.Equal((1, HapticPattern.MediumImpact), (Haptics.Count, Haptics.Last));
        game.Play(1, 0);
        Assert.True(game.Board.isWin);
    }

    [Fact]
    public void A_vehicle_that_is_away_on_a_lunge_still_blocks_the_road()
    {
        using var game = TestGame.Playing(
            new BoardSketch().Car(Red, 0, -5).Car(Blue, 0, 5).Car(Pink, -3, -5, yaw: 90).Queue((Red, 4)));
        game.Tap(0);
        game.RunFrames(8);
        // Red has left its place in front of pink but will come back to it, so the place must
        // still count as taken.
        Assert.True(game.Vehicle(2).CheckCollide());
    }

    [Fact]
    public void With_no_slot_free_a_vehicle_stays_and_can_go_later()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        var fifth = game.Vehicle(3);
        var home = fifth.Owner.Position;
        // Red and entries 0 to 2 take the four slots, so entry 3 is tapped with none free. By the
        // time it is played again, red has filled and left.
        game.Tap(4, 0, 1, 2, 3);
        game.Settle();
        Assert.Equal(home, fifth.Owner.Position);

        game.Play(3);
        Assert.True(game.Board.isWin);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_tap_that_passes_through_two_vehicles_takes_the_nearer(int nearZ, int farZ)
    {
        // The nearer bus is the one at z 0 in both cases; the two cases only swap which bus comes
        // first in the file. Choosing by file order would therefore pass one case and fail the
        // other.
        float[] places = [0, 1.15f];
        using var game = TestGame.Playing(
            new BoardSketch().Bus(Red, 0, places[nearZ], 90).Bus(Blue, 0, places[farZ], 90).Queue((Pink, 1)));
        var near = game.Vehicle(nearZ);

        // The point is high on the near bus, where the line of sight runs on into the bus behind
        // it.
        game.Click(Camera.Main!.ToScreen(near.Owner.ToWorld(new Vector3(-0.45f, 1, 0))));

        Assert.Same(near, game.Station.points[0].currentBus);
    }

    [Fact]
    public void A_full_vehicle_leaves_and_gives_back_its_slot_and_its_figures()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        var red = game.Vehicle(4);
        game.Tap(4);
        // Stops as soon as the vehicle starts to leave. The slot must be free at this moment, not
        // only after the vehicle is out of sight.
        game.RunUntil(() => red.BusState == BusState.MoveToExitPoint);

        Assert.All(red.Passengers.Zip(red.passengerSeats), pair =>
            Assert.True(pair.First.Owner.Position.IsAt(pair.Second.Position)));
        Assert.True(red.Owner.Scale.IsAt(red.Sizes.sizeOnRoad), "The bounces must not add up.");
        Assert.Equal(4, game.Station.PointRemaining);

        game.RunUntil(() => !red.Owner.Active);
        Assert.DoesNotContain(red, game.Board.Vehicles);
        // Twenty passengers came with the five cars; the four that rode away must no longer be
        // running.
        Assert.Equal(16, World.All<Passenger>().Count(figure => figure.IsRunning));
    }
}
