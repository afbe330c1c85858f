/*
 * Lists the figures that boards can take, grouped by how they are paved. Each entry gives a name,
 * the fewest vehicles that still show the figure, its symmetry, and one or more pairs of paving
 * and region. Regions are drawn in units of the board's size, with y growing upwards; BoardOutline
 * divides each paving cell by the size and asks whether the region contains it. A smaller board
 * therefore has fewer cells, not smaller ones.
 */
using static Tandrove.Editor.Lattice;
using static Tandrove.Editor.Region;
using static Tandrove.Editor.Symmetry;

namespace Tandrove.Editor;

/// <summary>
/// Every outline that a board may take. Those that share a name are one figure, laid in different ways.
/// </summary>
public static class BoardOutlines
{
    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and All calls methods that
    /// read this field.
    /// </summary>
    private static readonly Region Square = Box(1, 1);

    /// <summary>
    /// A name may come more than once, with another paving, symmetry or width of bar, and each
    /// entry has its own fewest count. The square, for one, is listed from 8 vehicles with
    /// QuarterTurn and from 44 with Mirror.
    /// </summary>
    public static IReadOnlyList<BoardOutline> All { get; } =
        [.. OnStraight(), .. OnDiagonal(), .. Mixed(), .. Curved()];

    /// <summary>
    /// FullSize is 11 cells, so a cell is about 0.09 here, 0.46 about five cells and 0.64 about
    /// seven. Minus binds tighter than &amp;, and &amp; tighter than |, so the bridge is the square
    /// without its middle strip, with the crossbar added afterwards, and the ring needs its
    /// brackets. Blocks takes eleven rows of eleven characters, the top row first. The symmetry has
    /// to suit the drawing: the fish's rows read the same from either end, hence Flip, and the
    /// serpent's two slits change places under HalfTurn.
    /// </summary>
    private static BoardOutline[] OnStraight() =>
    [
        new("block", 6, Mirror, (Straight, Box(1, 0.82f))),
        new("square", 8, QuarterTurn, (Straight, Square)),
        new("square", 44, Mirror, (Straight, Square)),
        new("cross", 12, TwoMirrors, (Straight, Box(1, 0.37f) | Box(0.37f, 1))),
        new("cross", 34, TwoMirrors, (Straight, Box(1, 0.46f) | Box(0.46f, 1))),
        new("twin blocks", 10, Mirror, (Straight, Box(1, 0.82f) - Box(0.18f, 1))),
        new("twin blocks", 36, Mirror, (Straight, Square - Box(0.1f, 1))),
        new("frame", 14, QuarterTurn, (Straight, Square - Box(0.46f, 0.46f))),
        Drawn(new("ring", 36, Mirror, (Straight, (Square & Rhombus(1.5f)) - (Box(0.46f, 0.46f) & Rhombus(0.7f))))),
        new("octagon", 40, TwoMirrors, (Straight, Square & Rhombus(1.5f))),
        new("window", 26, TwoMirrors, (Straight, Square - Box(1, 0.1f) - Box(0.1f, 1))),
        Drawn(new("heart", 36, Mirror, (Straight, Blocks(
            ".###...###.", "#####.#####", "###########", "###########", "###########", "###########",
            ".#########.", "..#######..", "...#####...", "....###....", ".....#.....")))),
        new("hourglass", 32, Mirror, (Straight,
            Polygon((0, 1), (1, 1), (1, 0.68f), (0.3f, 0), (1, -0.68f), (1, -1), (0, -1)).Mirrored())),
        new("pyramid", 14, Mirror, (Straight, Blocks(
            "...........", "....###....", "....###....", "...#####...", "..#######..", "..#######..",
            ".#########.", "###########", "###########", "###########", "..........."))),
        new("horseshoe", 20, Mirror, (Straight,
            (Disc(1.02f) | Between(-1, 0, 1, 1)) - Disc(0.37f) - Between(-0.37f, 0, 0.37f, 1.1f))),
        new("bridge", 22, Mirror, (Straight, Square - Box(0.37f, 1) | Box(1, 0.37f))),
        Drawn(new("house", 34, Mirror, (Straight, Polygon(
            (0, 1.08f), (1.06f, 0.1f), (1.06f, 0), (0.82f, 0), (0.82f, -1), (0.19f, -1), (0.19f, -0.45f), (0, -0.45f))
            .Mirrored()))),
        Drawn(new("castle", 46, Mirror, (Straight, Blocks(
            "##..###..##", "##..###..##", "###########", "###########", "###########", "###########",
            "###########", "###########", "####...####", "####...####", "####...####")))),
        new("shield", 34, Mirror, (Straight,
            Polygon((0, 1), (0.92f, 1), (0.92f, -0.1f), (0.65f, -0.6f), (0, -1.1f)).Mirrored())),
        Drawn(new("cup", 34, Mirror, (Straight,
            (Disc(1).At(0, 0.72f) & Square) | Box(0.19f, 1) | Between(-0.64f, -1, 0.64f, -0.63f)))),
        new("mushroom", 26, Mirror, (Straight,
            (Disc(1.06f).At(0, -0.16f) & Between(-1, -0.28f, 1, 1)) | Between(-0.37f, -0.82f, 0.37f, 0))),
        Drawn(new("arrow", 30, Mirror, (Straight, Blocks(
            ".....#.....", "....###....", "...#####...", "..#######..", ".#########.", "###########",
            "###########", "...#####...", "...#####...", "...#####...", "...#####...")))),
        Drawn(new("crown", 34, Mirror, (Straight, Blocks(
            "...........", "#....#....#", "#....#....#", "##..###..##", "###.###.###", "###########",
            "###########", "###########", "###########", "###########", "...........")))),
        Drawn(new("fish", 32, Flip, (Straight, Blocks(
            "...........", ".....###...", "#...#####..", "##.#######.", "###########", "###########",
            "###########", "##.#######.", "#...#####..", ".....###...", "...........")))),
        Drawn(new("serpent", 40, HalfTurn, (Straight,
            Square - Between(-0.46f, 0.27f, 1.1f, 0.55f) - Between(-1.1f, -0.55f, 0.46f, -0.27f)))),
        Drawn(new("target", 42, Mirror, (Straight, Square - Box(0.64f, 0.64f) | Box(0.46f, 0.46f)))),
        Drawn(new("face", 44, Mirror, (Straight, Blocks(
            ".#########.", "###########", "##..###..##", "##..###..##", "###########", "###########",
            "###########", "##.......##", "###.....###", "###########", ".#########.")))),
    ];

    /// <summary>
    /// The same region can serve two figures: weave and chevrons both fill the square with this
    /// paving and differ in their symmetry alone. The saltire cuts one rhombus, set beyond the edge
    /// at 1.24, out of all four sides by turning it round.
    /// </summary>
    private static BoardOutline[] OnDiagonal() =>
    [
        new("diamond", 8, HalfTurn, (Diagonal, Rhombus(1.04f))),
        new("diamond", 20, QuarterTurn, (Diagonal, Rhombus(1.16f))),
        new("hollow diamond", 16, QuarterTurn, (Diagonal, Rhombus(1.16f) - Rhombus(0.4f))),
        new("saltire", 20, QuarterTurn, (Diagonal, Square - Rhombus(0.72f).At(0, 1.24f).FourTimesRound())),
        new("ring", 28, QuarterTurn, (Diagonal, Disc(1.06f) - Disc(0.46f))),
        new("disc", 30, QuarterTurn, (Diagonal, Disc(1.06f))),
        new("butterfly", 30, Mirror, (Diagonal,
            Polygon((0, 0.3f), (0.7f, 1), (1, 1), (1, -1), (0.7f, -1), (0, -0.3f)).Mirrored())),
        new("weave", 44, QuarterTurn, (Diagonal, Square)),
        new("chevrons", 40, Mirror, (Diagonal, Square)),
    ];

    /// <summary>
    /// The zones of a figure should not overlap, because BoardOutline adds up the cells of each
    /// zone and would count shared ones twice. So the medal's inside ends at 0.62 where its border
    /// begins at 0.64, and the flag cuts out of its diagonal zone the very bars that its straight
    /// zone fills.
    /// </summary>
    private static BoardOutline[] Mixed() =>
    [
        Drawn(new("inlay", 36, QuarterTurn, (Diagonal, Rhombus(0.9f)),
            (Straight, Square - Box(1, 0.46f) - Box(0.46f, 1)))),
        new("heart", 22, Mirror, (Straight, Between(-0.1f, -0.85f, 0.1f, 0.5f)), (Diagonal,
            (Disc(0.52f).At(0.53f, 0.48f) | Polygon((0.1f, 0.5f), (1.02f, 0.3f), (0.95f, -0.15f), (0.1f, -1.02f)))
            .Mirrored() - Box(0.1f, 1))),
        Drawn(new("medal", 48, QuarterTurn, (Diagonal, Box(0.62f, 0.62f)), (Straight, Square - Box(0.64f, 0.64f)))),
        new("wings", 26, Mirror, (Straight, Box(0.19f, 0.82f)),
            (Diagonal, Polygon((0.19f, 0.4f), (0.8f, 1), (1, 1), (1, -0.2f), (0.19f, -1)).Mirrored())),
        new("tree", 24, Mirror, (Straight, Box(0.1f, 1) | Between(-0.28f, -1, 0.28f, -0.55f)),
            (Diagonal, Polygon((0.1f, 1), (1.1f, -0.25f), (1.1f, -0.55f), (0.1f, -0.55f)).Mirrored())),
        new("leaf", 30, Mirror, (Straight, Box(0.1f, 1)),
            (Diagonal, (Disc(1.15f).At(-0.15f, 0.05f) & Between(0.1f, -1, 1, 1)).Mirrored())),
        Drawn(new("ribbon", 48, HalfTurn, (Diagonal, Box(1, 0.62f)), (Straight, Square - Box(1, 0.64f)))),
        new("flag", 40, TwoMirrors, (Straight, Box(1, 0.1f) | Box(0.1f, 1)),
            (Diagonal, Square - Box(1, 0.1f) - Box(0.1f, 1))),
        new("roof", 34, Mirror, (Straight, Between(-0.82f, -1, 0.82f, -0.18f) | Box(0.1f, 1)),
            (Diagonal, Polygon((0.1f, 1.1f), (1.2f, 0), (1.2f, -0.18f), (0.1f, -0.18f)).Mirrored())),
        Drawn(new("frame", 38, QuarterTurn, (Straight, Square - Box(0.64f, 0.64f)), (Diagonal, Rhombus(0.52f)))),
    ];

    /// <summary>
    /// The symmetry follows from the number of arms: one arm has none, two repeat after a half
    /// turn, and eight also after a quarter. The paving comes from Tracks and not from the lattices
    /// used above, which matters for TakesGarages, as it asks for a Lattice in each zone.
    /// </summary>
    private static BoardOutline[] Curved() =>
    [
        new("spiral", 20, None, (Tracks.Spiral(arms: 1, from: 1.5f, pitch: 1.75f), Disc(1))),
        new("whirl", 24, HalfTurn, (Tracks.Spiral(arms: 2, from: 1.1f, pitch: 1.55f), Disc(1))),
        new("pinwheel", 26, QuarterTurn, (Tracks.Spiral(arms: 8, from: 1.5f, pitch: 1.75f), Disc(1))),
        Drawn(new("rainbow", 36, Mirror, (Tracks.Arches(legs: 7.3f, 2.35f, 3.75f, 5.15f, 6.55f), Square))),
    ];

    /// <summary>
    /// Marks a figure whose detail is drawn to the cell, so Allowed answers FullSize whatever size
    /// is asked for. Other figures shrink: a quarter of Most vehicles gives half of FullSize, or
    /// 5.5 cells. The copy takes over Most as already worked out, which holds because the zones
    /// stay the same.
    /// </summary>
    private static BoardOutline Drawn(BoardOutline outline) => outline with { KeepsSize = true };
}
