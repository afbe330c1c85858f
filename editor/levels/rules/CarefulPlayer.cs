namespace Tandrove.Editor;

/// <summary>
/// Plays as a thoughtful person does, from the board and the visible line alone: serves the front passenger if it
/// can, digs out the nearest vehicle that would if it cannot, and favours vehicles that will soon fill and leave.
/// </summary>
public sealed class CarefulPlayer : SimulatedPlayer
{
    private const float ServesFront = 20;
    private const float DigsOut = 12;
    private const float PerBlocker = 2.5f;
    private const float FillsUp = 3;

    protected override void Rate(Attempt attempt, VehicleSet choices, Span<float> appeal)
    {
        var vehicles = attempt.Puzzle.Vehicles;
        var wanted = attempt.VisibleLine[0];
        foreach (var vehicle in attempt.Traffic.Standing)
        {
            if (vehicles[vehicle].Color != wanted)
                continue;

            if (choices.Contains(vehicle))
                appeal[vehicle] = ServesFront;
            else
                Dig(attempt, vehicles[vehicle].Blockers, appeal);
        }

        // A garage shows the colour of its next vehicle.
        foreach (var garage in attempt.Puzzle.Garages)
        {
            if (attempt.Traffic.NextOf(garage) is { } next && vehicles[next].Color == wanted)
                Dig(attempt, garage.Watched | vehicles[next].Blockers, appeal);
        }

        foreach (var vehicle in choices)
            appeal[vehicle] += FillsUp * Prospect(attempt, vehicles[vehicle]);
    }

    private static void Dig(Attempt attempt, VehicleSet blockers, Span<float> appeal)
    {
        var standing = attempt.Traffic.Standing;
        VehicleSet inTheWay = default;
        for (var layer = blockers & standing; !layer.IsEmpty; layer = (blockers & standing) - inTheWay)
        {
            inTheWay |= layer;
            if (inTheWay.Count >= attempt.FreeSlots)
                return;

            foreach (var vehicle in layer)
                blockers |= attempt.Puzzle.Vehicles[vehicle].Blockers;
        }

        foreach (var vehicle in inTheWay)
            appeal[vehicle] = Math.Max(appeal[vehicle], DigsOut - PerBlocker * inTheWay.Count);
    }

    /// <summary>
    /// The share of a vehicle's seats that the line would fill, passengers near the front counting most.
    /// </summary>
    private static float Prospect(Attempt attempt, Puzzle.Vehicle vehicle)
    {
        var seatedElsewhere = 0;
        foreach (var (color, freeSeats) in attempt.Slots)
            seatedElsewhere += color == vehicle.Color ? freeSeats : 0;

        var line = attempt.VisibleLine;
        var (boarded, worth) = (0, 0f);
        for (var place = 0; place < line.Length && boarded < vehicle.Seats; place++)
        {
            if (line[place] != vehicle.Color || seatedElsewhere-- > 0)
                continue;

            boarded++;
            worth += 1 - 0.5f * place / Lot.VisiblePassengers;
        }

        return worth / vehicle.Seats;
    }
}
