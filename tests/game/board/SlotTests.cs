using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class SlotTests
{
    [Fact]
    public void AddSlot_opens_the_locked_slot_that_was_tapped_last()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, coins: 200);
        game.Click(game.Station.points[4]);
        game.WaitFor<BuyBoosterPopup>().Close();
        game.RunSeconds(1);
        game.BuySlot(6);

        Assert.Equal([0, 1, 2, 3, 6], OpenSlots(game));
        game.Play(0, 1, 2, 3, 4);
        Assert.True(game.Board.isWin);
    }

    [Fact]
    public void Neither_the_vip_slot_nor_an_open_one_is_for_sale()
    {
        using var game = TestGame.Playing(Boards.OneRedCar, coins: 200);
        game.Click(game.Station.VipPoint);
        game.Click(game.Station.points[0]);
        Assert.False(game.IsOpen<BuyBoosterPopup>() || GameController.CanUseBooster(BoosterType.AddSlot));
    }

    [Fact]
    public void The_marker_opens_one_slot_for_each_slide_and_a_clear_puts_the_row_back()
    {
        using var game = TestGame.Playing(Boards.OneRedCar);
        var home = RowAndMarker();
        for (var open = 5; open <= 8; open++)
        {
            game.DoubleClick(game.Station.addPoint);
            game.Settle();
            Assert.Equal(Math.Min(open, 7), game.Station.PointRemaining);
            AssertNoSlotsOverlap(game);
        }

        game.Replay();
        Assert.Equal([0, 1, 2, 3], OpenSlots(game));
        Assert.Equal(home, RowAndMarker());
        Assert.Equal(1, game.Station.addPoint.Owner.FindBelow<Image>()!.Alpha);

        List<Vector3> RowAndMarker() =>
            [.. game.Station.points.Select(slot => slot.Owner.Position), game.Station.addPoint.Owner.Position];
    }

    [Fact]
    public void The_marker_unlocks_in_place_when_a_later_slot_is_open()
    {
        using var game = TestGame.Playing(Boards.OneRedCar, coins: 200);
        game.BuySlot(5);
        game.Click(game.Station.addPoint);
        game.Settle();

        Assert.Equal([0, 1, 2, 3, 4, 5], OpenSlots(game));
        AssertNoSlotsOverlap(game);
    }

    [Fact]
    public void The_marker_takes_no_press_through_a_popup()
    {
        using var game = TestGame.Playing(Boards.OneRedCar);
        game.Click(game.Station.points[4]);
        game.WaitFor<BuyBoosterPopup>();
        game.Click(game.Station.addPoint);
        Assert.False(game.Station.IsSliding);
    }

    [Fact]
    public void A_parked_vehicle_slides_with_its_slot_and_a_driving_one_keeps_to_the_road()
    {
        using var game = TestGame.Playing(
            new BoardSketch().Car(Colors.Blue, -2).Car(Colors.Blue, 2, 0, yaw: 180).Queue((Colors.Red, 1)));
        var (parked, driving) = (game.Vehicle(0), game.Vehicle(1));
        game.Play(0);
        game.Tap(1);
        game.Click(game.Station.addPoint);
        game.RunFrames(5);
        Assert.True(driving.Owner.Position.Z < 0);

        game.Settle();
        Assert.All([parked, driving], bus => Assert.True(bus.Owner.Position.IsAt(bus.HoldingPoint!.Owner.Position)));
    }

    [Fact]
    public void No_loss_is_declared_while_a_slot_slides_in()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        game.Play(0, 1, 2);
        game.Click(game.Station.addPoint);
        game.Play(3, 4);
        Assert.True(game.Board.isWin);
    }

    private static IEnumerable<int> OpenSlots(TestGame game) =>
        game.Station.points.Index().Where(slot => !slot.Item.isLocking).Select(slot => slot.Index);

    private static void AssertNoSlotsOverlap(TestGame game)
    {
        var places = game.Station.points.Prepend(game.Station.VipPoint).Select(slot => slot.Owner.Position.X).ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second - pair.First > 2.19f));
    }
}
