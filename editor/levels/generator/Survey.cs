namespace Tandrove.Editor;

/// <summary>Lists the stalls that an outline offers at one size.</summary>
public sealed class Survey(BoardOutline outline, float size)
{
    private const int MostGarages = 4;

    /// <summary>What a cell that sticks out of the outline costs, in cells covered.</summary>
    private const float OverhangCost = 2;

    public int Cells { get; } = outline.CellsAt(size);

    /// <summary>Draws garages whose aprons lie in the figure; fewer than wanted when it has no room.</summary>
    public List<Stall> DrawGarages(int wanted, Random random)
    {
        var sites = Sites(VehicleType.Garage, Lot.Garage(default, default))
            .Where(site => site.Outside == 0)
            .SelectMany(site => new[] { site.Stall, site.Stall.Reversed })
            .Where(garage => garage.FitsItself && garage.Twins.All(HasApron))
            .ToArray();
        random.Shuffle(sites);

        List<Stall> garages = [];
        foreach (var site in sites)
        {
            var count = garages.Sum(garage => garage.Twins.Length);
            if (count < wanted && count + site.Twins.Length <= MostGarages && garages.All(other => Apart(site, other)))
                garages.Add(site);
        }

        return garages;
    }

    /// <summary>Vehicle stalls with the cells that they cover, each facing a way that gets past the garages.</summary>
    public IEnumerable<(Stall Stall, float Worth)> VehicleStalls(List<Stall> garages) =>
        from type in Lot.Types
        from site in Sites(type, Lot.Vehicle(type, default, default))
        where site.Outside <= 1 && garages.All(garage => LeavesRoom(site.Stall, garage))
        let stall = new[] { site.Stall, site.Stall.Reversed }
            .OrderByDescending(way => Vector2.Dot(way.Twins[0].Center, way.Twins[0].Forward) > -Paving.Cell / 4)
            .FirstOrDefault(way => way.FitsItself && garages.All(way.CanPass))
        where stall != null
        let cells = Paving.CellsIn(stall.Twins[0])
        select (stall, stall.Twins.Length * (cells - site.Outside * (1 + OverhangCost)));

    private IEnumerable<(Stall Stall, int Outside)> Sites(VehicleType type, Footprint piece) =>
        from zone in outline.Zones
        from place in zone.Paving.Places(piece)
        where Lot.Holds(place)
        let twins = outline.Symmetry.Twins(place)
        where twins.All(twin => Lot.Holds(twin) && Rank(twin) <= Rank(place))
        select (new Stall(type, twins), Paving.CellCenters(place).Count(cell => !zone.Region.Contains(cell / size)));

    // Any order will do that lets one of a set of twins stand for them all.
    private static float Rank(Footprint place) => place.Center.X + place.Center.Y / 100;

    private bool HasApron(Footprint garage) => Lot.Holds(Lot.Apron(garage)) && outline.Zones.Any(
        zone => Paving.CellCenters(Lot.Apron(garage)).All(cell => zone.Region.Contains(cell / size)));

    private static bool Apart(Stall a, Stall b) => a.Twins.All(first => b.Twins.All(second =>
        !Grounds(first).Grown(Paving.Cell).Touches(Grounds(second)) &&
        !Lot.Lane(first).Grown(Stall.Margin).Touches(Grounds(second)) &&
        !Lot.Lane(second).Grown(Stall.Margin).Touches(Grounds(first))));

    private static Footprint Grounds(Footprint garage) =>
        garage.Ahead(-garage.Length / 2, garage.Length + Lot.Apron(garage).Length, garage.Width);

    private static bool LeavesRoom(Stall stall, Stall garage) => !stall.Overlaps(garage) && garage.CanPass(stall) &&
        !garage.Twins.Any(body => Lot.GrazesApron(body, stall.Twins[0], Stall.Margin));
}
