namespace Tandrove.Editor;

/// <summary>What one level is to be: its outline, and how many vehicles stand in it and wait in its garages.</summary>
public sealed record LevelBrief(int Level, BoardOutline Outline, int Standing, int Indoors)
{
    /// <summary>Garages take the ground of about this many vehicles for each that they hold.</summary>
    private const float GroundPerIndoors = 0.12f;

    /// <summary>
    /// An outline that holds less than this share of the curve's vehicles is too small for the level.
    /// </summary>
    private const double Enough = 0.9;

    /// <summary>No figure comes back within this many levels.</summary>
    private const int Rest = 4;

    /// <summary>
    /// Levels whose first board was sound but plain, with the seed of a handsomer one. Level 3 gives the free Shuffle,
    /// so it needs vehicles of one size in different colours, with the wanted ones boxed in.
    /// </summary>
    private static readonly Dictionary<int, int> Redrawn =
        new() { [3] = 21003, [12] = 3012, [15] = 1015, [23] = 2023, [34] = 5034 };

    public int Seed => Redrawn.GetValueOrDefault(Level, Level);

    public int Vehicles => Standing + Indoors;

    public float Size => Outline.SizeFor(Standing + (int)(Indoors * GroundPerIndoors));

    /// <summary>The briefs that would suit a level beside those already settled, the freshest first.</summary>
    public static IEnumerable<LevelBrief> Choices(int level, IReadOnlyCollection<LevelBrief> settled) =>
        from outline in BoardOutlines.All
        let brief = Fit(level, outline)
        where brief != null && settled.All(other => other.Outline.Name != outline.Name || brief.Apart(other) > Rest)
        orderby
            settled.Count(other => brief.Apart(other) == 1 && other.Outline.IsPavedLike(outline)),
            settled.Where(other => other.Outline == outline).Select(brief.Apart).Append(int.MaxValue).Min() descending,
            outline.Most
        select brief;

    private int Apart(LevelBrief other) => Math.Abs(Level - other.Level);

    private static LevelBrief? Fit(int level, BoardOutline outline)
    {
        var wanted = LevelCurve.Vehicles(level);
        var indoors = LevelCurve.HasGarages(level) ? Math.Clamp(wanted - outline.Most + 3, wanted / 5, wanted / 3) : 0;
        var standing = Math.Min(wanted - indoors, outline.Most - (int)MathF.Ceiling(indoors * GroundPerIndoors));
        var fits = standing >= outline.Fewest &&
            standing + indoors >= Math.Max(LevelCurve.FewestVehicles(level) + 1, wanted * Enough) &&
            (indoors == 0 || (outline.TakesGarages && indoors >= 2 * outline.Symmetry.Order));
        return fits ? new(level, outline, standing, indoors) : null;
    }
}
