namespace Tandrove.Editor;

/// <summary>A place for a vehicle or a garage, together with its images under the board's symmetry.</summary>
public sealed record Stall(VehicleType Type, Footprint[] Twins)
{
    /// <summary>Kept between what must touch and what must not, so that rounding never decides.</summary>
    public const float Margin = 0.015f;

    public bool IsGarage => Type == VehicleType.Garage;

    public Stall Reversed => this with { Twins = [.. Twins.Select(twin => twin.Reversed)] };

    /// <summary>Everywhere that one of its vehicles may come to stand.</summary>
    public IEnumerable<Footprint> Stands =>
        IsGarage ? Twins.SelectMany(body => Lot.Types.Select(type => Lot.LetOut(body, type))) : Twins;

    /// <summary>Whether the twins leave one another room to stand and to drive off.</summary>
    public bool FitsItself => Twins.Skip(1).All(twin => !Twins[0].Grown(Margin).Touches(twin) &&
        !Lot.Lane(Twins[0]).Grown(Margin).Touches(twin) &&
        !(IsGarage && Lot.Lane(Twins[0]).Grown(Paving.Cell / 2).Touches(Lot.Apron(twin))));

    /// <summary>Whether this stall's vehicles, facing as they do, can get past the other stall in the end.</summary>
    public bool CanPass(Stall other) =>
        IsGarage || other.IsGarage ? CanPassWithGarage(other) : !GrazesAny(Twins[0], other.Twins);

    public bool Overlaps(Stall other)
    {
        foreach (var twin in other.Twins)
        {
            if (Twins[0].Grown(Margin / 3).Touches(twin))
                return true;
        }

        return false;
    }

    private bool CanPassWithGarage(Stall other)
    {
        Footprint[] obstacles = [.. other.Stands];
        return Stands.All(vehicle => !GrazesAny(vehicle, obstacles) &&
            !(other.IsGarage && other.Twins.Any(body => Lot.Lane(vehicle).Grown(Margin).Touches(body))));
    }

    private static bool GrazesAny(Footprint vehicle, Footprint[] obstacles)
    {
        foreach (var obstacle in obstacles)
        {
            if (Lot.GrazesLane(vehicle, obstacle, Margin))
                return true;
        }

        return false;
    }
}
