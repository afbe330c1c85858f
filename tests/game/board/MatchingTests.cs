/*
 * Plays whole levels to check how passengers are matched to parked vehicles, and how a level is
 * won, lost, revived and replayed. A test builds a board, sends vehicles off by entry number, and
 * lets frames run until the state it waits for appears. The front of the queue decides: a
 * passenger boards only a vehicle of its colour, and a front colour without a vehicle holds up
 * those behind it. Other tests check the visible line of figures against that queue, and that an
 * idle board allocates no memory.
 */
using Tandrove.Editor;
using static Colors;

namespace Tandrove.Tests;

public sealed class MatchingTests
{
    [Fact]
    public void A_level_is_won_by_clicks_and_the_next_one_follows()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        game.Play(4, 3, 2, 1, 0);
        game.Click(game.WaitFor<WinPopup>().nextButton);
        // The three conditions come true at different moments, so waiting for one alone could read
        // the old board or one still covered by the transition.
        game.RunUntil(() => !game.Board.isWin && game.Board.levelReady && LoadingTransition.IsHid());

        Assert.Equal(3, PrefAccess.GetLastLevel());
        Assert.Equal(LevelFile.Read(Assets.Text("Level 3")).passenger, game.Queue);
        Assert.False(InputManager.IS_BLOCKING || GameController.Instance.blockUiPanel.Active);
    }

    [Fact]
    public void No_offer_can_open_between_the_last_passenger_and_the_celebration()
    {
        using var game = TestGame.Playing(Boards.OneRedCar);
        game.Play(0);
        // Slot 5 is locked, and a press on it would normally open the offer. The sort that follows
        // must not be spent either, so its count stays at 1.
        game.Click(game.Station.points[5]);
        game.Use(BoosterType.Sort);

        Assert.False(game.IsOpen<BuyBoosterPopup>());
        Assert.Equal(1, BoosterManager.GetCount(BoosterType.Sort));
        game.WaitFor<WinPopup>();
        Assert.True(InputManager.IS_BLOCKING);
    }

    [Fact]
    public void A_vehicle_with_seats_to_spare_does_not_hold_up_the_win()
    {
        // A van has six seats, so two stay empty after the four passengers have boarded.
        using var game = TestGame.Playing(new BoardSketch().Van(Red, 0).Queue((Red, 4)));
        game.Play(0);
        game.WaitFor<WinPopup>();
    }

    [Fact]
    public void A_stuck_board_is_lost_and_a_revive_carries_it_to_a_win()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, coins: 100);
        // Red is at the front and its car is entry 4, so these three park without filling. One of
        // the four slots is still free, hence no loss until entry 3 takes it.
        game.Play(0, 1, 2);
        Assert.False(game.Board.isLose);

        game.Play(3);
        Assert.True(game.Board.isLose && InputManager.IS_BLOCKING);
        game.RunUntil(game.IsOpen<OutOfSpacePopup>, limitSeconds: 1.1f);
        game.Click(game.WaitFor<ContinuePopup>().payCoinButton);
        game.RunUntil(() => !game.Board.isLose);

        Assert.False(game.Station.points[4].isLocking);
        // The revive opens slot 4 and sorts the queue, putting the colours of the four parked cars
        // first. Red comes last and needs the new slot.
        Assert.Equal([Blue, Green, Yellow, Pink, Red], game.Queue.Distinct());
        game.Play(4);
        Assert.True(game.Board.isWin);
    }

    [Fact]
    public void The_front_passenger_boards_the_fullest_vehicle_and_among_equals_the_first()
    {
        using var game = TestGame.Playing(new BoardSketch()
            .Van(Red, -4).Car(Red, -2).Car(Red, 0).Car(Blue, 2).Queue((Blue, 4), (Red, 2), (Pink, 1)));
        game.Play(0, 1, 2, 3);
        // The reds can board only once the blue car has taken the four blues ahead of them. Both
        // reds then choose the first car, since 4 free seats beat the van's 6 and it comes before
        // its equal: 4 becomes 3, then 2. Pink has no vehicle and stops the line there.
        Assert.Equal([6, 2, 4], game.Station.GetListVehicleIsParking().Select(bus => bus.RemainingSeats));
    }

    [Fact]
    public void A_sort_while_the_front_passenger_waits_for_its_vehicle_boards_no_wrong_colour()
    {
        using var game = TestGame.Playing(
            new BoardSketch().Car(Blue, -2).Car(Red, 2, 0, yaw: 180).Queue((Red, 4), (Blue, 4)));
        game.Play(0);
        game.Tap(1);
        // The red car is still on the road, but the front figure already has a seat in it; the
        // sort has to cope with that promise.
        Assert.True(game.Station.passengerController.AllVisiblePassengers[0].isAssignedSeat);

        game.Use(BoosterType.Sort);
        Assert.Equal(Blue, game.Queue[0]);
        game.RunUntil(() =>
        {
            // Checked each time the condition is tested, so a wrong boarding on the way shows up
            // even if the board is won later.
            game.AssertBalanced();
            return game.Board.isWin;
        });
    }

    [Fact]
    public void The_line_shows_the_front_of_the_queue_round_its_corner_and_is_refilled()
    {
        using var game = TestGame.Playing(new BoardSketch().Car(Red, 0).Queue((Red, 4), (Blue, 17), (Pink, 9)));
        var queue = game.Station.passengerController;
        game.Play(0);

        // The red car has taken four, which leaves 26 in the queue, but the line shows only the
        // first 20.
        Assert.Equal(game.Queue.Take(20), queue.AllVisiblePassengers.Select(figure => (Colors)figure.colorId));
        Assert.True(OffsetOf(9).IsAt(new Vector3(8.1f, 0, 0)));
        // Figures stand 0.9 apart up to the corner, so place 9 is at 8.1 and place 10 at 9. Place
        // 12 is two steps of 0.81 round the corner.
        Assert.True(OffsetOf(12).IsAt(new Vector3(9, 0, 2 * 0.81f)));
        game.RunUntil(() => World.Find<EmojiAnimation>() != null, limitSeconds: 10);

        Vector3 OffsetOf(int place) => queue.AllVisiblePassengers[place].Owner.Position - queue.PickPoint.Position;
    }

    [Fact]
    public void At_a_replay_the_figures_come_out_one_after_another_and_never_stand_on_one_another()
    {
        using var game = TestGame.Playing(new BoardSketch().Car(Red, 0).Queue((Red, 4), (Blue, 17), (Pink, 9)));
        var queue = game.Station.passengerController;
        game.Play(0);
        GameController.ReplayProcess(true);
        game.RunUntil(() => queue.AllVisiblePassengers.Count > 0 && game.Board.levelReady);

        // Around the corner two figures a spacing apart along the path are closer than that as the crow flies.
        var closest = float.MaxValue;
        for (var frame = 0; frame < 300; frame++)
        {
            game.RunFrames();
            // Figures that have not come out yet share the spawn point and would give a distance
            // of 0, so they are left out.
            var outside = queue.AllVisiblePassengers.Select(figure => figure.Owner.Position)
                .Where(place => !place.IsAt(queue.spawnPoint.Position)).ToList();
            foreach (var (i, one) in outside.Index())
                closest = outside.Skip(i + 1).Select(other => Vector3.Distance(one, other)).Append(closest).Min();
        }

        Assert.InRange(closest, queue.PassengersSpacing / 2, float.MaxValue);
        Assert.All(queue.AllVisiblePassengers.Index(), figure => Assert.Equal(figure.Index, figure.Item.Place));
    }

    [Fact]
    public void A_board_at_rest_allocates_nothing()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst.Garage(0, -5, 90, Red, Red));
        game.Play(0);
        // Lets the movement end and first-use allocations happen before the count is taken. The
        // counter covers this thread only, so work on other threads does not disturb it.
        game.RunSeconds(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunSeconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
