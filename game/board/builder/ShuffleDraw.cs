/// <summary>
/// The Shuffle's exchange of colours. Only vehicles of one type ever exchange, so every colour keeps its seats.
/// </summary>
public static class ShuffleDraw
{
    private const int MaxDrawsPerColor = 19;

    /// <summary>Brings the wanted colours to vehicles with a clear road, and pairs the others at random.</summary>
    /// <param name="wanted">The colours of the next passengers, front first.</param>
    public static void Deal(List<BusMovement> ready, List<Colors> wanted)
    {
        var partners = ready.FindAll(bus => !bus.CheckCollide());
        List<BusMovement> unpaired = [.. ready];
        foreach (var drawn in Draw(ready, wanted, budget: [.. partners]))
        {
            var ofItsType = partners.FindAll(bus => bus.vehicleType == drawn.vehicleType);
            if (ofItsType.Count == 0)
                continue;

            var partner = ofItsType.GetRandom();
            Exchange(drawn, partner);
            partners.RemoveAll(bus => bus == drawn || bus == partner);
            unpaired.RemoveAll(bus => bus == drawn || bus == partner);
        }

        foreach (var type in Enum.GetValues<VehicleType>())
        {
            var rest = unpaired.FindAll(bus => bus.vehicleType == type);
            while (rest.Count > 1)
                Exchange(TakeRandom(rest), TakeRandom(rest));
        }
    }

    /// <summary>Vehicles enough to seat each wanted colour, each using up a clear road of its type.</summary>
    private static List<BusMovement> Draw(List<BusMovement> ready, List<Colors> wanted, List<BusMovement> budget)
    {
        List<BusMovement> drawn = [];
        foreach (var (color, count) in wanted.CountBy(color => color))
        {
            var candidates = ready.FindAll(bus => bus.Color == color);
            for (var (need, draws) = (count, 0); need > 0 && draws < MaxDrawsPerColor && candidates.Count > 0; draws++)
            {
                var candidate = TakeRandom(candidates);
                if (budget.Find(bus => bus.vehicleType == candidate.vehicleType) is not { } clearRoad)
                    continue;

                budget.Remove(clearRoad);
                drawn.Add(candidate);
                need -= candidate.vehicleType.GetMaxNumberPassenger();
            }
        }

        return drawn;
    }

    private static BusMovement TakeRandom(List<BusMovement> vehicles)
    {
        var taken = vehicles.GetRandom();
        vehicles.Remove(taken);
        return taken;
    }

    private static void Exchange(BusMovement one, BusMovement other)
    {
        var color = one.colorId;
        one.UpdateColor(other.colorId);
        other.UpdateColor(color);
    }
}
