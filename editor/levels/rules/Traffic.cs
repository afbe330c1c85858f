namespace Tandrove.Editor;

/// <summary>The board of a puzzle at one moment: the vehicles that stand on it and those still in garages.</summary>
public readonly record struct Traffic(VehicleSet Standing, VehicleSet Indoors)
{
    public static Traffic AtStartOf(Puzzle puzzle)
    {
        var indoors = VehicleSet.Of(
            puzzle.Garages.SelectMany(garage => Enumerable.Range(garage.First, garage.End - garage.First)));
        return new(VehicleSet.Of(Enumerable.Range(0, puzzle.Vehicles.Length)) - indoors, indoors);
    }

    public VehicleSet Clear(Puzzle puzzle)
    {
        VehicleSet clear = default;
        foreach (var vehicle in Standing)
        {
            if ((puzzle.Vehicles[vehicle].Blockers & Standing).IsEmpty && !puzzle.Vehicles[vehicle].FacesGarage)
                clear |= VehicleSet.Of(vehicle);
        }

        return clear;
    }

    /// <summary>
    /// A garage looks at its apron only when a vehicle drives off, so none opens before the first tap.
    /// </summary>
    public Traffic After(Puzzle puzzle, int drivenOff)
    {
        var (standing, indoors) = (Standing - VehicleSet.Of(drivenOff), Indoors);
        foreach (var garage in puzzle.Garages)
        {
            if (!(garage.Watched & standing).IsEmpty || NextOf(garage) is not { } next)
                continue;

            standing |= VehicleSet.Of(next);
            indoors -= VehicleSet.Of(next);
        }

        return new(standing, indoors);
    }

    public int? NextOf(Puzzle.Gate garage)
    {
        for (var vehicle = garage.First; vehicle < garage.End; vehicle++)
        {
            if (Indoors.Contains(vehicle))
                return vehicle;
        }

        return null;
    }
}
