/*
 * Covers the row of parking slots: four are open at the start, up to three more can open, and a
 * VIP slot stands before them. A slot opens by purchase, by a press of the marker at the end of
 * the open row, or by a revive after a loss. Slots and marker slide when that happens, so the
 * tests let the game settle before they measure. The shared helpers lose and revive a level and
 * check that the row is even, free of overlaps and open from the left without gaps.
 */
using Tandrove.Content;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class SlotTests
{
    [Fact]
    public void AddSlot_bought_after_two_locked_slots_were_tapped_opens_one_at_the_end_of_the_row()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, coins: 200);
        game.Click(game.Station.points[4]);
        game.WaitFor<BuyBoosterPopup>().Close();
        game.RunSeconds(1);
        game.BuySlot(6);
        game.Settle();

        // Slot 6 was the one pressed, yet slot 4 opens, because the open row grows at its end. One
        // purchase also uses up the offer, although slots 5 and 6 are still locked.
        Assert.Equal([0, 1, 2, 3, 4], OpenSlots(game));
        Assert.False(GameController.CanUseBooster(BoosterType.AddSlot));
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
        // Starting from four slots, the first three rounds give 5, 6 and 7; the fourth finds
        // nothing left to open and must stay at 7. A double click counts as one press, since the
        // second click falls into the slide.
        for (var open = 5; open <= 8; open++)
        {
            game.DoubleClick(game.Station.addPoint);
            game.Settle();
            Assert.Equal(Math.Min(open, 7), game.Station.PointRemaining);
            AssertNoSlotsOverlap(game);
        }

        game.Replay();
        Assert.Equal([0, 1, 2, 3], OpenSlots(game));
        // Compared without a tolerance: the row has to return to its exact places, or small errors
        // would add up over replays.
        Assert.Equal(home, RowAndMarker());
        Assert.Equal(1, game.Station.addPoint.Owner.FindBelow<Image>()!.Alpha);

        List<Vector3> RowAndMarker() =>
            [.. game.Station.points.Select(slot => slot.Owner.Position), game.Station.addPoint.Owner.Position];
    }

    /// <param name="steps">M a press of the marker, B a slot bought at the far end, R a loss and a revive.</param>
    [Theory]
    [InlineData("MR")]
    [InlineData("RM")]
    [InlineData("BM")]
    [InlineData("MB")]
    [InlineData("BRM")]
    [InlineData("MMR")]
    public void The_open_slots_stay_an_even_row_with_the_marker_at_its_end_however_they_open(string steps)
    {
        using var game = TestGame.Playing(SixCarsNobodyWaitsFor, coins: 1000);
        AssertEvenRowWithTheMarkerAtItsEnd(game);
        foreach (var step in steps)
        {
            if (step == 'M')
                game.Click(game.Station.addPoint);
            else if (step == 'B')
                game.BuySlot(game.Station.points.FindLastIndex(slot => slot.isLocking));
            else
                LoseAndRevive(game);

            game.Settle();
            AssertEvenRowWithTheMarkerAtItsEnd(game);
        }

        // Each letter opens exactly one slot, so "BRM" ends with 4 + 3 = 7, numbered 0 to 6.
        Assert.Equal(Enumerable.Range(0, 4 + steps.Length), OpenSlots(game));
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
    public void The_burst_of_a_vehicle_that_fills_beside_the_marker_plays_under_it()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        game.Play(0, 1, 2);
        // Three slots are taken, so red parks in the fourth, right beside the marker, and its four
        // passengers fill it.
        game.Tap(4);
        game.RunUntil(() =>
            World.All<ParticleEffect>().Exists(burst => burst.type == VfxType.BusFull && burst.IsPlaying()));
        game.RunSeconds(0.2f);

        var frame = new DrawList();
        frame.Collect();
        var marker = ((Image)game.Station.addPoint.renderers[0]).Sprite!;
        // With the marker as the only overlay, the next check would hold without any burst. Later
        // overlays are drawn over earlier ones, so the marker has to be the last.
        Assert.True(frame.Overlays.Count > 1);
        Assert.Equal(frame.Overlays.Count - 1, frame.Overlays.FindIndex(quad => quad.Uv == marker.Uv));
    }

    [Fact]
    public void A_parked_vehicle_slides_with_its_slot_and_a_driving_one_keeps_to_the_road()
    {
        // Only a red passenger waits, so neither blue car fills and leaves during the test.
        using var game = TestGame.Playing(
            new BoardSketch().Car(Colors.Blue, -2).Car(Colors.Blue, 2, 0, yaw: 180).Queue((Colors.Red, 1)));
        var (parked, driving) = (game.Vehicle(0), game.Vehicle(1));
        game.Play(0);
        game.Tap(1);
        game.Click(game.Station.addPoint);
        game.RunFrames(5);
        // Five frames into the slide, the second car must still be down on its road and not be
        // carried along with the slot it is heading for.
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
        // Entry 3 takes the last of the four slots while the fifth is still arriving. Counting
        // only finished slots would end the game here, before red can park and win.
        game.Play(3, 4);
        Assert.True(game.Board.isWin);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void The_revive_offer_promises_a_slot_only_when_the_revive_opens_one(int markerPresses, int slotsGained)
    {
        using var game = TestGame.Playing(
            SixCarsNobodyWaitsFor.Car(Colors.White, 0, -3).Queue((Colors.White, 4)), coins: 100);
        for (var press = 0; press < markerPresses; press++)
        {
            game.Click(game.Station.addPoint);
            game.Settle();
        }

        while (!game.Board.isLose)
        {
            // White starts behind pink, so the loop looks for a car with a clear road instead of
            // going by entry number.
            game.Click(game.Board.Vehicles.First(bus =>
                bus.IsOnBoard && bus.Color != Colors.Red && !bus.CheckCollide()));
            game.Settle();
        }

        var offer = game.WaitFor<ContinuePopup>();
        // Read before the click, because paying closes the offer and may open a slot. Count()
        // fixes the number now; the sequence itself would be evaluated later, against the changed
        // row.
        var (picture, words, open) = (offer.picture.Sprite, offer.offer.Text, OpenSlots(game).Count());
        game.Click(offer.payCoinButton);
        game.RunUntil(() => !game.Board.isLose);
        game.Settle();

        Assert.Equal(slotsGained, OpenSlots(game).Count() - open);
        Assert.Equal(slotsGained > 0, words.Contains("one more slot", StringComparison.Ordinal));
        Assert.Contains("sort the queue", words, StringComparison.Ordinal);
        Assert.Equal(slotsGained > 0 ? Art.AddSlotScene : Art.SortScene, picture);
    }

    /// <summary>Red waits first, and the red car is never tapped: the others fill the row until the level is lost.</summary>
    private static BoardSketch SixCarsNobodyWaitsFor => new BoardSketch()
        .Car(Colors.Blue, -6).Car(Colors.Green, -4).Car(Colors.Yellow, -2).Car(Colors.Pink, 0).Car(Colors.Purple, 2)
        .Car(Colors.Cyan, 4).Car(Colors.Red, 6)
        .Queue((Colors.Red, 4), (Colors.Blue, 4), (Colors.Green, 4), (Colors.Yellow, 4), (Colors.Pink, 4),
            (Colors.Purple, 4), (Colors.Cyan, 4));

    /// <summary>
    /// Sends off the first of entries 0 to 5 still on the board until the row is full. First throws
    /// when none is left, so this works with at most six open slots, which is what "MMR" needs.
    /// </summary>
    private static void LoseAndRevive(TestGame game)
    {
        while (!game.Board.isLose)
            game.Play(Enumerable.Range(0, 6).First(entry => BoardDriving.VehicleOf(entry) is { IsOnBoard: true }));

        game.Click(game.WaitFor<ContinuePopup>().payCoinButton);
        game.RunUntil(() => !game.Board.isLose);
    }

    private static void AssertEvenRowWithTheMarkerAtItsEnd(TestGame game)
    {
        var (station, spacing) = (game.Station, game.Station.PointSpacing);
        // Takes the open slots from the left up to the first locked one. Requiring the rest to be
        // locked then proves that there is no gap.
        var open = station.points.TakeWhile(slot => !slot.isLocking).Select(slot => slot.Owner.Position.X).ToList();
        var locked = station.points.Skip(open.Count).ToList();
        Assert.All(locked, slot => Assert.True(slot.isLocking));
        Assert.All(open.Zip(open.Skip(1)), pair => Assert.Equal(spacing, pair.Second - pair.First, 0.001f));
        AssertNoSlotsOverlap(game);

        var marker = station.addPoint.renderers[0];
        // The marker is visible only while there is something left to open, and it then keeps half
        // a spacing from the slots on both sides.
        Assert.Equal(locked.Count > 0 ? 1 : 0, marker.Alpha);
        if (locked.Count > 0)
        {
            Assert.InRange(
                marker.Owner.Position.X, open[^1] + spacing / 2, locked[0].Owner.Position.X - spacing / 2);
        }
    }

    /// <summary>
    /// Evaluated when it is enumerated, so it reports the row as it is at that moment, not at the
    /// call.
    /// </summary>
    private static IEnumerable<int> OpenSlots(TestGame game) =>
        game.Station.points.Index().Where(slot => !slot.Item.isLocking).Select(slot => slot.Index);

    private static void AssertNoSlotsOverlap(TestGame game)
    {
        // The VIP slot goes in front, so its distance to slot 0 is checked too. The difference is
        // signed, so slots in the wrong order fail as well; the 0.01 allows for rounding.
        var places = game.Station.points.Prepend(game.Station.VipPoint).Select(slot => slot.Owner.Position.X).ToList();
        var spacing = game.Station.PointSpacing - 0.01f;
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second - pair.First > spacing));
    }
}
