namespace Tandrove.Editor;

/// <summary>A level with its geometry worked out: which vehicle stops which, and what holds each garage shut.</summary>
public sealed record Puzzle(Puzzle.Vehicle[] Vehicles, Puzzle.Gate[] Garages, Colors[] Queue)
{
    /// <param name="Entry">The level's entry that is tapped to move it.</param>
    /// <param name="FacesGarage">A garage never leaves, so such a vehicle never can.</param>
    public sealed record Vehicle(int Entry, int Seats, Colors Color, VehicleSet Blockers, bool FacesGarage);

    /// <summary>A garage: its vehicles are those from <paramref name="First"/> up to <paramref name="End"/>.</summary>
    public sealed record Gate(int First, int End, VehicleSet Watched);

    public static Puzzle Of(LevelDesign level)
    {
        var stands = level.Pieces.SelectMany(piece => piece.Stands).ToArray();
        var bodies = level.Pieces.Where(piece => piece.IsGarage).Select(piece => piece.Body).ToArray();
        var vehicles = new List<Vehicle>();
        var garages = new List<Gate>();
        foreach (var (entry, piece) in level.Pieces.Index())
        {
            var own = VehicleSet.Of(Enumerable.Range(vehicles.Count, piece.Types.Count));
            if (piece.IsGarage)
                garages.Add(new(vehicles.Count, vehicles.Count + own.Count, Within(Lot.Watch(piece.Body))));

            foreach (var (type, color) in piece.Types.Zip(piece.Colors))
            {
                var road = Lot.RoadCheck(stands[vehicles.Count]);
                vehicles.Add(new(
                    entry, type.GetMaxNumberPassenger(), color, Within(road) - own,
                    bodies.Any(body => road.Touches(body))));
            }
        }

        return new([.. vehicles], [.. garages], [.. level.Queue]);

        VehicleSet Within(Footprint area) =>
            VehicleSet.Of(Enumerable.Range(0, stands.Length).Where(vehicle => area.Touches(stands[vehicle])));
    }

    /// <summary>The entries to tap, as the real game is told them, to move these vehicles in turn.</summary>
    public int[] TapsFor(IEnumerable<int> vehicles) => [.. vehicles.Select(vehicle => Vehicles[vehicle].Entry)];
}
