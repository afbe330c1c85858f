using static Colors;

namespace Tandrove.Editor;

/// <summary>Chooses a level's colours and paints its board. Twins share a colour, which shows the symmetry.</summary>
public static class Paintwork
{
    public const int LongestQueue = 7;

    /// <summary>The level from which each colour is used: the bright ones come first.</summary>
    private static readonly (Colors Color, int FromLevel)[] Debuts =
    [
        (Red, 1), (Yellow, 1), (Green, 1), (Blue, 1), (Cyan, 1), (Pink, 1), (Purple, 1), (White, 17), (Black, 35),
        (Brown, 50),
    ];

    private static readonly (Colors, Colors)[] LookAlikes =
        [(Pink, Red), (Pink, Purple), (Blue, Purple), (Blue, Cyan), (Red, Brown), (Black, Brown)];

    public static int LookAlikePairs(IReadOnlyCollection<Colors> colors) =>
        LookAlikes.Count(pair => colors.Contains(pair.Item1) && colors.Contains(pair.Item2));

    /// <summary>Like-looking colours meet only where a level has too many colours to keep them apart.</summary>
    public static Colors[] ColorsFor(int level, Random random)
    {
        // Later on, the best of a few draws will do, and it varies more.
        var draws = level <= LevelCurve.ColorsApartUntilLevel ? 500 : 12;
        var known = Debuts.Where(debut => debut.FromLevel <= level).Select(debut => debut.Color).ToArray();
        return Enumerable.Range(0, draws).Select(_ => Draw()).MinBy(Drawbacks)!;

        Colors[] Draw()
        {
            random.Shuffle(known);
            return known[..LevelCurve.ColorCount(level)];
        }

        // Dark colours make a board of few colours drab.
        static int Drawbacks(Colors[] colors) =>
            LookAlikePairs(colors) + colors.Count(color => color is Black or Brown);
    }

    /// <returns>The pieces, centred in the lot and listed from the top left.</returns>
    public static List<LevelPiece> Paint(Stall[] stalls, LevelBrief brief, Colors[] colors, Random random)
    {
        var uses = colors.ToDictionary(color => color, _ => 0);
        var vehicles = stalls.Where(stall => !stall.IsGarage).ToArray();
        random.Shuffle(vehicles);

        List<LevelPiece> pieces = [];
        foreach (var stall in vehicles)
        {
            // A small board has too few sets of twins to go round the colours.
            var coats = vehicles.Length * brief.Outline.Symmetry.Coats > colors.Length
                ? brief.Outline.Symmetry.Coats
                : stall.Twins.Length;
            foreach (var alike in stall.Twins.Index().GroupBy(twin => twin.Index % coats, twin => twin.Item))
            {
                var color = Deal(alike.Count());
                pieces.AddRange(alike.Select(twin => new LevelPiece(twin.Center, twin.Forward, [stall.Type], [color])));
            }
        }

        var garages = stalls.Where(stall => stall.IsGarage).SelectMany(stall => stall.Twins).ToArray();
        var indoors = brief.Vehicles - pieces.Count;
        foreach (var garage in garages)
        {
            var types = random.GetItems(
                [.. Lot.Types], Math.Clamp((indoors + garages.Length / 2) / garages.Length, 2, LongestQueue));
            pieces.Add(new(garage.Center, garage.Forward, types, [.. types.Select(_ => Deal(1))]));
        }

        return Centred(pieces);

        // Every colour is dealt once before any is dealt again; after that the rarer ones are the likelier.
        Colors Deal(int count)
        {
            var color = colors.MinBy(color => uses[color] + (uses[color] == 0 ? 0 : 2) * random.NextSingle());
            uses[color] += count;
            return color;
        }
    }

    private static List<LevelPiece> Centred(List<LevelPiece> pieces)
    {
        var grounds = pieces.SelectMany(piece => piece.Grounds).ToArray();
        var middle = (grounds.Select(ground => ground.Center - ground.Extent).Aggregate(Vector2.Min) +
            grounds.Select(ground => ground.Center + ground.Extent).Aggregate(Vector2.Max)) / 2;
        return
        [
            .. pieces
                .Select(piece => piece with { Center = piece.Center - middle })
                .OrderByDescending(piece => MathF.Round(piece.Center.Y, 2))
                .ThenBy(piece => piece.Center.X),
        ];
    }
}
