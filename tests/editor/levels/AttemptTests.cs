/*
 * Checks the rules of an Attempt, the design tools' model of play, on small levels: who boards
 * which vehicle, when garages open, and how much of the queue a simulated player may use. Vehicles
 * are numbered piece by piece, and a garage's cars each have a number.
 */
using Tandrove.Editor;
using static Colors;
using static Tandrove.Tests.Designs;

namespace Tandrove.Tests;

public sealed class AttemptTests
{
    [Fact]
    public void A_passenger_boards_the_vehicle_with_the_fewest_free_seats()
    {
        var bus = Car(0, 0, Up) with { Types = [VehicleType.TenSeater] };
        var attempt = Start(new([bus, Car(2, 0, Up), Car(4, 0, Up, Blue)], [Blue, Red, Red, Red, Red, Blue, Green]));

        foreach (var vehicle in new[] { 0, 1, 2 })
            attempt.Move(vehicle);

        // Blue blocks the queue until car 2 arrives. Then four reds fill the red car, which has 4
        // free seats against the bus's 10, the second blue boards, and Green stops the line.
        Assert.Equal([(Red, 10), (Blue, 2)], attempt.Slots.ToArray().Where(slot => slot.FreeSeats > 0));
    }

    [Fact]
    public void A_garage_opens_only_after_a_tap_that_leaves_its_apron_free()
    {
        var attempt = Start(Balanced(
            GarageOfCars(-4, 0, Up, Red, Red), GarageOfCars(0, 0, Up, Red, Red), Car(0, 2.4f, Right), Car(4, -3, -Up)));
        // The first garage's apron is free already, yet its car 0 becomes a choice only after the
        // tap on 5. Car 4 stands before the second garage, so car 2 has to wait for it.
        Assert.Equal(VehicleSet.Of([4, 5]), attempt.Choices);

        attempt.Move(5);
        Assert.Equal(VehicleSet.Of([0, 4]), attempt.Choices);

        attempt.Move(4);
        attempt.Move(0);
        Assert.Equal(VehicleSet.Of([1, 2]), attempt.Choices);
    }

    [Fact]
    public void No_player_sees_past_the_visible_line()
    {
        var puzzle = Puzzle.Of(LevelFolder.Read(LevelFolder.PathOf(LevelCurve.LevelCount)));
        var seen = puzzle.Queue[..Lot.VisiblePassengers];
        // Only the hidden tail is reversed, so with equal seeds both queues must lead to the same
        // first move.
        var other = puzzle with { Queue = [.. seen, .. puzzle.Queue.Skip(seen.Length).Reverse()] };

        foreach (var player in new[] { SimulatedPlayer.Careful, SimulatedPlayer.Planning })
            Assert.Equal(FirstMoves(player, puzzle), FirstMoves(player, other));

        static IEnumerable<int> FirstMoves(SimulatedPlayer player, Puzzle puzzle) =>
            Enumerable.Range(0, 20).Select(seed => player.Play(puzzle, 1, seed).Single().Moved[0]);
    }

    private static Attempt Start(LevelDesign level) => new(Puzzle.Of(level));
}
