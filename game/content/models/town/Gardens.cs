/*
 * Joins the lawn, the furniture of the square, two parks and the verges into one shape. Each group
 * places shared props, or small builders such as Bed, Pond and House, by x and z on the ground,
 * and a Rect's second axis is z here. What grows on the lawn is set down at Turf, a little below
 * the paving near height 0. Variety comes from list positions and fixed random seeds, so each
 * build gives the same scene.
 */
using static Tandrove.Content.Props;
using static Tandrove.Content.Solids;
using static Tandrove.Content.TownFinishes;

namespace Tandrove.Content;

/// <summary>The grass and all that stands on it, placed so that nothing hides a vehicle or the queue.</summary>
public static class Gardens
{
    private const float Turf = -0.09f;
    private const float Depth = 36;

    public static Shape Build() => Shape.Join(Lawn(), SquareFurniture(), NorthPark(), SouthPark(), Verges());

    /// <summary>
    /// The base lies 0.01 below the stripes so that the two never share a plane. Seventeen stripes
    /// leave sixteen gaps, which puts their centres Streets.Reach / 8 apart while each stays 1.5
    /// wide.
    /// </summary>
    private static Shape Lawn() => Shape.Join(
        Sheet(Outline.Rectangle(2 * Streets.Reach, 2 * Depth), Grass, Turf - 0.01f),
        Shape.Row(-Streets.Reach, Streets.Reach, 17, x =>
            Sheet(Outline.Rectangle(1.5f, 2 * Depth), Grass.Shaded(1.035f), Turf).At(x, 0, 0)));

    // The left of the square is kept bare for the passenger counter, and its front for the walk to the slots.
    // Passengers for the VIP slot cut straight across from the terminal to the head of the line, so only paving
    // lies between the two.
    private static Shape SquareFurniture() => Shape.Join(
        (Sheet(Outline.Circle(1.45f, 40), Brick, y: -0.01f) + Fountain.Scaled(0.88f)).At(-2.2f, 0, 15.9f),
        CompassRose().At(2.6f, 0, 15.2f),
        Bed(new Rect(8.1f, 12.5f, 2.2f, 1.9f)),
        BlossomTree.Scaled(0.8f).At(9.2f, 0, 13.3f),
        Planter.At(-10, 0, 12.6f),
        Planter.At(-10, 0, 14.3f),
        Shape.Row(13, 21, 3, x => Bed(Rect.Around(new Vector2(x, 14), new Vector2(2))) + Tree.At(x, 0, 14))
            .OnBothSides());

    private static Shape CompassRose()
    {
        var point = Sheet(new Outline(new(0, 0), new(0.2f, 0.2f), new(0, 0.95f), new(-0.2f, 0.2f)), Brick);
        // The discs and the points are stacked 0.005 apart so that they do not flicker through
        // each other. The brick disc shows as a ring 0.16 wide round the paler one.
        return Shape.Join(
            Sheet(Outline.Circle(1.2f, 32), Brick, y: -0.01f),
            Sheet(Outline.Circle(1.04f, 32), Kerbstone, y: -0.005f),
            point.AllRound(4),
            point.Scaled(0.7f).Turned(yaw: 45).AllRound(4));
    }

    /// <summary>
    /// The hedges leave an opening in the row: with the 0.3 that Hedge adds at each end, the first
    /// stops at x = 0.8 and the second starts at 12.2.
    /// </summary>
    private static Shape NorthPark() => Shape.Join(
        Hedge(23).At(-11, 0, Streets.SquareBack + 0.4f),
        Hedge(11).At(18, 0, Streets.SquareBack + 0.4f),
        Grove((-10, 19), (-6.6f, 19.4f), (-3.4f, 18.9f), (-0.4f, 19.5f), (-13.5f, 20), (14, 20), (-17, 21), (18, 21)),
        House(Teal).At(-7.6f, 0, 22.2f),
        House(Tiles).At(-2.4f, 0, 22.6f),
        Grove(
            (-11.4f, 24), (1.6f, 23.6f), (4.6f, 25), (9.8f, 24.2f), (13, 25),
            (-5, 27.5f), (7.2f, 27.6f), (-14, 27), (0, 28)),
        Meadow(new Rect(-16, 18.4f, 32, 12)));

    private static Shape SouthPark()
    {
        const float edge = Streets.RingBottom - 0.26f;
        // The hedge reaches from x = 1.4 to 9 and the meadow starts at 1.2, so their mirror images
        // leave the walk, 0.9 to either side of the middle, clear.
        return Shape.Join(
            Streets.Flagstones(new Rect(-0.9f, -Depth, 1.8f, Depth + edge), new Vector2(0.9f), Paving, y: -0.06f),
            Hedge(7).At(5.2f, -0.1f, edge - 0.65f).OnBothSides(),
            Grove(
                (-9.9f, -19.4f), (9.9f, -19.6f), (-9, -23.4f), (8.6f, -24),
                (-12.8f, -21), (13, -22), (-4, -28), (4.6f, -27.6f)),
            Pond().At(-4.8f, 0, -22.6f),
            Bench.At(3.2f, Turf, -21.6f),
            Lamp.At(1.5f, Turf, -22.4f),
            Bed(new Rect(2.4f, -24.6f, 4, 1.4f)),
            Meadow(new Rect(-16, -30, 14.8f, 12.4f)).OnBothSides());
    }

    // Only wide screens see beyond the ring road.
    private static Shape Verges() => Shape.Join(
        Grove(
            (13.2f, 0), (14, -4), (13.1f, -8), (14.2f, -12), (13, -16),
            (17, -2), (17.6f, -9), (17, -17), (21, -5), (21, -13)),
        Meadow(new Rect(11.6f, -17, 10, 19.5f))).OnBothSides();

    private static Shape Grove(params (float X, float Z)[] places)
    {
        Shape[] kinds = [Tree, Fir, Tree, BlossomTree, Tree];
        // Kind, size and heading follow from the index: the third place gets a Tree at 1.15 times
        // its size, turned by 100 degrees. A place added in the middle therefore changes all that
        // come after it. The move comes last, so that scaling and turning leave the place alone.
        return Shape.Join(places.Select((place, i) =>
            kinds[i % kinds.Length].Scaled(0.95f + 0.1f * (i % 3)).Turned(yaw: 50 * i).At(place.X, Turf, place.Z)));
    }

    /// <summary>
    /// Five of the eight kinds are tufts, so flowers stay the fewer on average. Scatter seeds
    /// itself with the number of kinds, so adding one strews every meadow anew.
    /// </summary>
    private static Shape Meadow(Rect area) =>
        Shape.Scatter(area, spacing: 1.7f, [Tuft, Tuft, Tuft, Tuft, Tuft, .. Flowers[..3]]).At(0, Turf, 0);

    private static Shape Bed(Rect area)
    {
        // Both sides of the area must be at least 1.2, twice the corner radius, or the corners
        // cross over.
        var edge = Outline.Of(area, radius: 0.6f, steps: 5);
        return Shape.Join(
            Rim(edge, 0.18f, 0.26f, Kerbstone).At(0, Turf, 0),
            Sheet(edge.Inset(0.1f), Grass.Shaded(0.92f), y: 0.08f),
            Shape.Scatter(Rect.Around(area.Center, area.Size - new Vector2(0.6f)), 0.36f, Flowers).At(0, 0.08f, 0));
    }

    private static Shape Pond()
    {
        // The water starts 0.1 inside the shore, under the rim's 0.22, so no gap shows between
        // them. Its inner ring is inset by 0.8, which must stay below the corner radius of 1.3.
        var shore = Outline.Rectangle(4.4f, 2.8f, 1.3f, 8);
        var lily = Cylinder(0.22f, 0.03f, Leaf, sides: 10);
        return Shape.Join(
            Rim(shore, 0.22f, 0.3f, Kerbstone).At(0, Turf, 0),
            Loft.Capped(shore.Inset(0.1f).At(0.14f, Water.Shaded(0.82f)), shore.Inset(0.8f).At(0.14f, Water)),
            Shape.Scatter(new Rect(-1.6f, -0.9f, 3.2f, 1.8f), spacing: 1, [lily, lily + Flowers[1]]).At(0, 0.14f, 0));
    }

    /// <summary>
    /// The origin is the foot of the front wall, not the middle of the house: the walls run from z
    /// = 0 to 2.8. They end at 1.91, just above the roof's base at 1.9, which closes the seam.
    /// </summary>
    private static Shape House(Finish roof) => Shape.Join(
        Box(3.4f, 2, 2.8f, 0.1f, Plaster).At(0, Turf, 1.4f),
        Box(0.7f, 1.35f, 0.14f, 0.05f, Timber).At(0, Turf, 0),
        Terminal.Window(0.6f, 0.7f).At(1.05f, 0.6f, 0).OnBothSides(),
        Terminal.PitchedRoof(3.8f, 3.2f, 1, roof).At(0, 1.9f, 1.4f),
        Box(0.45f, 1.3f, 0.45f, 0.06f, Brick).At(1, 2.2f, 1.1f));
}
