namespace Tandrove.Editor;

/// <summary>
/// Careful in another way: tries short runs of taps in its head, on what it can see, and takes the one that gets the
/// line moving soonest. It keeps levels from being fair only to one style of play.
/// </summary>
public sealed class PlanningPlayer : SimulatedPlayer
{
    private const float PerTapSaved = 40;
    private const float PerFreeSlot = 6;
    private const float PerPassenger = 0.6f;

    protected override void Rate(Attempt attempt, VehicleSet choices, Span<float> appeal)
    {
        var seen = attempt.AsSeen();
        foreach (var vehicle in choices)
            appeal[vehicle] = Promise(seen, choices, vehicle);
    }

    private static float Promise(Attempt before, VehicleSet choices, int vehicle)
    {
        var after = before.Copy();
        after.Move(vehicle);
        var boarded = before.PassengersLeft - after.PassengersLeft;
        if (boarded > 0)
            return PerTapSaved * before.FreeSlots + PerFreeSlot * after.FreeSlots + PerPassenger * boarded;

        var (best, next) = (0f, after.Choices);
        foreach (var freed in next - choices)
            best = Math.Max(best, Promise(after, next, freed));
        return best;
    }
}
