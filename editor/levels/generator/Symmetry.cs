namespace Tandrove.Editor;

/// <summary>The mirrorings and turns about the lot's centre that leave a board as it was.</summary>
public sealed class Symmetry(params Matrix3x2[] moves)
{
    private static readonly Matrix3x2 LeftRight = Matrix3x2.CreateScale(-1, 1);
    private static readonly Matrix3x2 TopBottom = Matrix3x2.CreateScale(1, -1);
    private static readonly Matrix3x2 Quarter = new(0, 1, -1, 0, 0, 0);

    public static Symmetry None { get; } = new();

    public static Symmetry Mirror { get; } = new(LeftRight);

    public static Symmetry Flip { get; } = new(TopBottom);

    public static Symmetry HalfTurn { get; } = new(Quarter * Quarter);

    public static Symmetry TwoMirrors { get; } = new(LeftRight, Quarter * Quarter, TopBottom);

    public static Symmetry QuarterTurn { get; } =
        new(Quarter, Quarter * Quarter, Quarter * Quarter * Quarter) { Coats = 2 };

    /// <summary>
    /// How many colours a set of twins takes by turns. Four of one colour about the centre make a blot.
    /// </summary>
    public int Coats { get; private init; } = 1;

    public int Order => moves.Length + 1;

    /// <summary>A footprint and its images; one that falls on itself counts once.</summary>
    public Footprint[] Twins(Footprint first)
    {
        List<Footprint> twins = [first];
        foreach (var move in moves)
        {
            var image = first with
            {
                Center = Vector2.Transform(first.Center, move),
                Forward = Vector2.Transform(first.Forward, move),
            };
            if (!twins.Exists(image.Coincides))
                twins.Add(image);
        }

        return [.. twins];
    }
}
