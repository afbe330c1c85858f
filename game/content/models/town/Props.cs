/*
 * Makes the small models of the town out of plain solids. Those of a fixed form are built once,
 * when the class is first used, and the same shape is then placed many times; Hedge and Railing
 * depend on a length and are built at each call. LeafyTree, FirTier and Flower hold what several
 * props have in common.
 */
using static Tandrove.Content.Solids;
using static Tandrove.Content.TownFinishes;

namespace Tandrove.Content;

/// <summary>The plants and the street furniture, each standing on the origin and facing the camera.</summary>
public static class Props
{
    public static Shape Tree { get; } = LeafyTree(DarkLeaf, Leaf);

    public static Shape BlossomTree { get; } = LeafyTree(Finish.Matt(0xE58CA8), Finish.Matt(0xFFD3DF));

    /// <summary>
    /// Tiers 0, 1 and 2 shrink to 1, 0.76 and 0.52 and start at 0.45, 1.07 and 1.69. Each is 1.2
    /// high before scaling, so it reaches into the next and hides its open underside.
    /// </summary>
    public static Shape Fir { get; } = Cylinder(0.14f, 0.6f, Soil, sides: 8)
        + Shape.Row(0, 2, 3, tier => FirTier().Scaled(1 - 0.24f * tier).At(0, 0.45f + 0.62f * tier, 0));

    public static Shape Tuft { get; } = Shape.Row(-28, 28, 3, lean =>
        Lathe(4, (0.05f, 0, Grass.Shaded(0.92f)), (0, 0.34f, Grass.Shaded(1.15f)))
            .Turned(roll: lean).At(-lean / 500, 0, 0));

    /// <summary>
    /// The order matters to Gardens, which takes the first three for meadows and the second for the
    /// pond's lilies.
    /// </summary>
    public static Shape[] Flowers { get; } = [Flower(0xFFFFFF), Flower(0xFFB3CB), Flower(0xFFE38A), Flower(0xCDB4FF)];

    public static Shape Lamp { get; } = Shape.Join(
        Lathe(10, (0.2f, 0, Iron), (0.17f, 0.22f, Iron), (0.07f, 0.36f, Iron), (0.055f, 2, Iron), (0.16f, 2.1f, Iron)),
        Sphere(0.25f, Finish.Glossy(0xFFE9A6), Finish.Glossy(0xFFFDF0)).At(0, 2.3f, 0),
        Dome(0.11f, 0.1f, Iron).At(0, 2.52f, 0));

    public static Shape Bench { get; } = Shape.Join(
        Shape.Row(-0.17f, 0.17f, 3, z => Box(1.5f, 0.06f, 0.14f, 0.04f, Timber).At(0, 0.34f, z)),
        Shape.Row(0.5f, 0.72f, 2, y => Box(1.5f, 0.16f, 0.07f, 0.03f, Timber).At(0, y, 0.28f)),
        (Block(0.08f, 0.34f, 0.5f, Iron) + Block(0.08f, 0.84f, 0.07f, Iron).At(0, 0, 0.34f))
            .At(0.58f, 0, 0).OnBothSides());

    /// <summary>
    /// The lower water reaches 1.1, past the rim's inner wall at 1.06, so its edge stays hidden.
    /// The white ring lies 0.01 above it to keep off its plane.
    /// </summary>
    public static Shape Fountain { get; } = Shape.Join(
        Rim(Outline.Circle(1.3f, 32), 0.24f, 0.36f, Kerbstone),
        Lathe(32, (1.1f, 0.22f, Water.Shaded(0.8f)), (0.7f, 0.22f, Water), (0, 0.22f, Water)),
        Border(Outline.Circle(0.84f, 32), 0.04f, RoadPaint, y: 0.23f),
        Lathe(
            20, (0.24f, 0.2f, Kerbstone), (0.14f, 0.6f, Kerbstone), (0.55f, 0.85f, Kerbstone),
            (0.53f, 0.95f, Kerbstone), (0.44f, 0.93f, Kerbstone)),
        Sheet(Outline.Circle(0.46f, 20), Water, y: 0.935f),
        Lathe(10, (0.06f, 0.9f, Water), (0.08f, 1.3f, Water), (0.2f, 1.45f, RoadPaint), (0, 1.6f, RoadPaint)),
        Sphere(0.06f, RoadPaint, sides: 6).At(0.34f, 1.3f, 0).AllRound(7));

    public static Shape Planter { get; } =
        Lathe(12, (0.26f, 0, Tiles.Shaded(0.8f)), (0.38f, 0.42f, Tiles), (0.3f, 0.44f, Tiles))
        + Sphere(0.38f, DarkLeaf, Leaf).At(0, 0.66f, 0);

    /// <summary>Runs along x.</summary>
    public static Shape Hedge(float length)
    {
        // The fixed seed gives hedges of equal length the same sprigs. Their number grows with the
        // length, so 7 units carry 42.
        var (green, random) = (Finish.Lerp(DarkLeaf, Leaf, 0.55f), new Random(1));
        var sprig = Sphere(0.24f, DarkLeaf, Leaf, sides: 8).Scaled(1, 0.7f, 1);
        return Box(length + 0.6f, 0.5f, 0.76f, 0.3f, green, steps: 4)
            + Shape.Row(-length / 2, length / 2, (int)(length * 6), x =>
                sprig.Scaled(0.7f + 0.5f * random.NextSingle()).At(x, 0.43f, 0.46f * (random.NextSingle() - 0.5f)));
    }

    /// <summary>Posts with a rope between them.</summary>
    public static Shape Railing(Vector3 from, Vector3 to)
    {
        // A distance of 4 gives 3 spans, hence 4 posts and 12 pieces of rope. Below 0.65 it rounds
        // to none, which leaves a single post at the start and no rope.
        var spans = (int)MathF.Round(Vector3.Distance(from, to) / 1.3f);
        var post = Cylinder(0.06f, 0.42f, Kerbstone, sides: 8) + Sphere(0.09f, Kerbstone, sides: 8).At(0, 0.46f, 0);
        var rope = Shape.Row(0, spans - 0.25f, 4 * spans, span => Rod(Rope(span), Rope(span + 0.25f), 0.03f, Timber));
        return rope + Shape.Row(0, 1, spans + 1, share => post.At(Vector3.Lerp(from, to, share)));

        // The sine is 0 at whole spans, so the rope meets each post at 0.38 and sags to 0.24
        // halfway. Without Abs it would arch upward in every second span.
        Vector3 Rope(float span) =>
            Vector3.Lerp(from, to, span / spans) + Space.Up * (0.38f - 0.14f * Math.Abs(float.SinPi(span)));
    }

    /// <summary>
    /// The trunk is open at its top, 1.3, which the large ball hides, as it reaches down to 1.17.
    /// </summary>
    private static Shape LeafyTree(Finish under, Finish top) => Shape.Join(
        Lathe(8, (0.24f, 0, Soil), (0.15f, 0.25f, Soil), (0.13f, 1.3f, Soil.Shaded(0.7f))),
        Sphere(0.78f, under, top, sides: 16).At(0, 1.95f, 0),
        Sphere(0.54f, under, Finish.Lerp(under, top, 0.8f)).At(0.58f, 1.55f, 0).AllRound(5));

    private static Shape FirTier() => Lathe(
        14, (0.6f, 0, DarkLeaf.Shaded(0.7f)), (0.86f, 0.12f, DarkLeaf), (0.8f, 0.26f, DarkLeaf),
        (0.12f, 1.15f, Leaf), (0, 1.2f, Leaf));

    private static Shape Flower(uint rgb) =>
        (Sheet(Outline.Circle(0.062f, 6), Finish.Matt(rgb)).At(0.085f, 0, 0).AllRound(5)
            + Sheet(Outline.Circle(0.05f, 6), Finish.Matt(0xF7B733), y: 0.01f)).Turned(pitch: -20).At(0, 0.14f, 0);
}
