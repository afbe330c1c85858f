namespace Tandrove.Editor;

/// <summary>A packed board whose arrows and colours are still open.</summary>
/// <param name="Fill">The share of the outline that is covered.</param>
public sealed record BoardDraft(Stall[] Stalls, float Fill)
{
    private const int Wanted = 12;
    private const int MostTries = 30;
    private const int IndoorsPerGarage = 5;

    /// <summary>
    /// What missing the count of vehicles costs a draft, against leaving as much of the outline bare.
    /// </summary>
    private const float CountCost = 0.35f;

    /// <summary>Less than the square root, so that the size settles instead of swinging about the count.</summary>
    private const float Steering = 0.35f;

    private const float MoreRoom = 1.02f;
    private const float LeastFill = 0.82f;

    public int Standing => Stalls.Where(stall => !stall.IsGarage).Sum(stall => stall.Twins.Length);

    /// <summary>
    /// Packs the outline a few times, steering towards the brief's count, and ranks the boards that can be emptied.
    /// </summary>
    public static IEnumerable<BoardDraft> For(LevelBrief brief, Random random)
    {
        List<BoardDraft> drafts = [];
        var size = brief.Size;
        for (var tries = 0; tries < MostTries && drafts.Count < Wanted; tries++)
        {
            if (Pack(brief, size, random) is not { } draft)
            {
                size = brief.Outline.Allowed(size * MoreRoom);
                continue;
            }

            size = brief.Outline.Allowed(size * MathF.Pow((float)brief.Standing / draft.Standing, Steering));
            if (draft.Fill >= LeastFill && draft.Standing + brief.Indoors >= LevelCurve.FewestVehicles(brief.Level) &&
                Arrows.Point(draft.Stalls, 0, random) != null)
            {
                drafts.Add(draft);
            }
        }

        return drafts.OrderByDescending(
            draft => draft.Fill - CountCost * Math.Abs(draft.Standing - brief.Standing) / brief.Standing);
    }

    private static BoardDraft? Pack(LevelBrief brief, float size, Random random)
    {
        var survey = new Survey(brief.Outline, size);
        var garages = survey.DrawGarages((brief.Indoors + IndoorsPerGarage - 1) / IndoorsPerGarage, random);
        var bodies = garages.SelectMany(garage => garage.Twins).ToArray();
        if (bodies.Length * Paintwork.LongestQueue < brief.Indoors)
            return null;

        Footprint[] bare = LevelCurve.HasBareAprons(brief.Level) ? [.. bodies.Select(Lot.Apron)] : [];
        var offers = survey.VehicleStalls(garages)
            .Where(offer => !bare.Any(apron => apron.Touches(offer.Stall.Twins[0])));
        var (stalls, cover) = new StallPacker(offers, type => brief.Standing * ShareOf(type)).Pack(random);
        cover += bodies.Concat(bare).Sum(Paving.CellsIn);
        return stalls.Count == 0 ? null : new([.. stalls, .. garages], cover / survey.Cells);
    }

    private static float ShareOf(VehicleType type) => type switch
    {
        VehicleType.FourSeater => 0.48f,
        VehicleType.SixSeater => 0.33f,
        _ => 0.19f,
    };
}
