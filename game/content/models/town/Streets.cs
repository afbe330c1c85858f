/*
 * Builds the flat ground of the town as one shape, with x across, y up and z running away from the
 * camera. Build joins the roads, grit, markings, lot, square and queue lane, whose sheets overlap
 * freely. Which of them shows is settled by height: Bed, Surface and Marks, with steps of about
 * 0.005 between them. A piece that moves to another height must still keep clear of those it
 * overlaps.
 */
using static Tandrove.Content.Solids;
using static Tandrove.Content.TownFinishes;

namespace Tandrove.Content;

/// <summary>All that is driven or walked on: the lot, the roads, the slots' apron and the queue's square.</summary>
public static class Streets
{
    /// <summary>How far the town reaches to either side.</summary>
    public const float Reach = 24;

    public const float SquareFront = 11.1f;
    public const float SquareBack = 17.4f;
    /// <summary>
    /// The Layout values are the middle lines of the roads, so half a road's width gives the outer
    /// edge.
    /// </summary>
    public const float RingSide = Layout.RoadSide + HalfRoad;
    public const float RingBottom = Layout.RoadBottom - HalfRoad;

    private const float HalfRoad = 1.1f;
    private const float MainRoadFront = Layout.RoadTop - 1.3f;
    private const float MainRoadBack = Layout.RoadTop + 1.35f;
    private const float KerbWidth = 0.26f;

    // Flat things lie in layers just under the wheels, so that no two of them fight over a pixel.
    private const float Bed = -0.04f;
    private const float Surface = -0.025f;
    private const float Marks = -0.01f;

    public static Shape Build() => Shape.Join(Roads(), Grit(), Markings(), Lot(), Square(), Lane());

    /// <summary>Flagstones in courses, each a little different from its neighbours.</summary>
    public static Shape Flagstones(Rect area, Vector2 size, Finish finish, float y)
    {
        // Whole counts come first and the cell is then stretched to fit, so the courses end
        // exactly at the area's edges. The square, 48 by 6.3 with stones of 1.05, gets 46 columns
        // and 6 rows, in cells of 1.043 by 1.05. An area must be more than half a stone each way,
        // or a count rounds to zero.
        var (columns, rows) = ((int)MathF.Round(area.Width / size.X), (int)MathF.Round(area.Height / size.Y));
        var cell = area.Size / new Vector2(columns, rows);
        var outline = Outline.Rectangle(cell.X - 0.05f, cell.Y - 0.05f, 0.07f, steps: 1);
        Shape[] stones = [.. Enumerable.Range(0, 3).Select(wear => Sheet(outline, finish.Shaded(1 - 0.02f * wear)))];
        // A seed taken from the column count lays the same pattern at each build.
        var random = new Random(columns);
        // The darker sheet beneath shows through the 0.05 gaps as joints.
        return Sheet(Outline.Of(area), finish.Shaded(0.91f), y - 0.007f) + Shape.Row(0.5f, rows - 0.5f, rows, row =>
            Shape.Row(0.5f, columns - 0.5f, columns, column =>
                stones[random.Next(stones.Length)].At(area.X + cell.X * column, y, area.Y + cell.Y * row)));
    }

    /// <summary>
    /// Centred on x = 0. The front is the lower z, and swapping the two would make the depth
    /// negative.
    /// </summary>
    private static Rect Across(float front, float back, float side = Reach) =>
        new(-side, front, 2 * side, back - front);

    private static Shape Roads()
    {
        var ring = Outline.Of(Across(RingBottom, SquareFront, RingSide), radius: 2, steps: 8);
        // Made around x = 0 and then moved out by its own half width, so it starts at RingSide and
        // leaves the mouth of the ring open.
        var lip = Outline.Of(Across(MainRoadFront - KerbWidth, MainRoadFront, Reach / 2), 0.1f, 2);
        // Three sheets overlap toward the back, at -0.04, -0.035 and -0.025, so the bays cover the
        // main road and the main road covers the ring.
        return Shape.Join(
            Rim(ring.Inset(-KerbWidth), KerbWidth, 0.06f, Kerbstone).At(0, Bed - 0.06f, 0),
            Sheet(ring, Asphalt, Bed),
            Slab(lip, 0.16f, 0.05f, Kerbstone).At(RingSide + Reach / 2, Bed - 0.05f, 0).OnBothSides(),
            Sheet(Outline.Of(Across(MainRoadFront, SquareFront)), Asphalt, Bed + 0.005f),
            Sheet(Outline.Of(Across(MainRoadBack, SquareFront)), Bays, Surface));
    }

    // It lies under the lot as well, out of sight.
    private static Shape Grit()
    {
        var chip = Outline.Circle(0.04f, 5);
        return Chips(Across(RingBottom + 0.2f, MainRoadBack, RingSide - 0.6f), Asphalt, Surface - 0.005f)
            + Chips(Across(MainRoadBack + 0.1f, SquareFront, Reach / 2), Bays, Marks - 0.005f);

        Shape Chips(Rect area, Finish ground, float y) =>
            Shape.Scatter(area, 0.5f, Sheet(chip, ground.Shaded(1.07f), y), Sheet(chip, ground.Shaded(0.94f), y));
    }

    private static Shape Markings()
    {
        var dash = Sheet(Outline.Rectangle(0.95f, 0.13f, 0.06f, 2), RoadPaint, Marks);
        var arrow = Sheet(Outline.Arrow(1.4f, 0.75f, 0.55f, 0.24f), Finish.Lerp(Asphalt, RoadPaint, 0.45f), Marks);
        var bar = Sheet(Outline.Rectangle(0.22f, 1.3f, 0.05f, 1), Finish.Lerp(Asphalt, RoadPaint, 0.85f), Marks);
        var slit = Sheet(Outline.Rectangle(0.4f, 0.07f), Asphalt.Shaded(1.08f), Marks);
        var drain = Sheet(Outline.Circle(0.36f), Asphalt.Shaded(0.82f), Surface)
            + Shape.Row(-0.16f, 0.16f, 3, z => slit.At(0, 0, z));
        // The 27 dashes over 48 units stand 1.85 apart, which leaves gaps of about 0.9.
        return Shape.Join(
            Shape.Row(-Reach, Reach, 27, x => dash.At(x, 0, Layout.RoadTop)),
            Sheet(Outline.Of(Across(MainRoadBack - 0.08f, MainRoadBack)), Finish.Matt(0xEBD28C), Marks),
            Shape.Row(-10.5f, -0.5f, 3, z => arrow.At(Layout.RoadSide, 0, z)).OnBothSides(),
            arrow.Turned(yaw: 90).At(5, 0, Layout.RoadBottom).OnBothSides(),
            Shape.Row(-0.75f, 0.75f, 4, z => bar.Turned(yaw: 90).At(0, 0, Layout.RoadBottom + z)),
            Shape.Row(-0.75f, 0.75f, 4, x => bar.At(Layout.RoadSide + x, 0, 2.1f)).OnBothSides(),
            drain.At(-Layout.RoadSide, 0, -8),
            drain.At(Layout.RoadSide, 0, -3));
    }

    // Its kerb is nearly flush, as vehicles leave over every side of it.
    private static Shape Lot()
    {
        var area = Across(Layout.RoadBottom + HalfRoad, MainRoadFront, Layout.RoadSide - 0.95f);
        var edge = Outline.Of(area, radius: 0.9f, steps: 8);
        var joint = Concrete.Shaded(0.965f);
        var inner = area.Size - new Vector2(2 * KerbWidth);
        // Both outlines of the loft lie at one height, so it is a flat sheet that fades inward
        // from a darker edge. It starts 0.2 in, under a kerb 0.26 wide, so no gap opens between
        // them. The seven shares are eighths of the inner size, from -3/8 to 3/8, and each draws
        // one joint either way.
        return Shape.Join(
            Rim(edge, KerbWidth, 0.09f, Kerbstone).At(0, Bed, 0),
            Loft.Capped(
                edge.Inset(0.2f).At(Surface, Concrete.Shaded(0.92f)), edge.Inset(0.8f).At(Surface, Concrete)),
            Shape.Row(-0.375f, 0.375f, 7, share => Shape.Join(
                Sheet(Outline.Rectangle(0.05f, inner.Y), joint).At(inner.X * share, Marks, area.Center.Y),
                Sheet(Outline.Rectangle(inner.X, 0.06f), joint).At(0, Marks, area.Center.Y + inner.Y * share))));
    }

    private static Shape Square()
    {
        var stone = Box(1.17f, 0.13f, 0.3f, 0.06f, Kerbstone, steps: 1);
        return Flagstones(Across(SquareFront, SquareBack), new Vector2(1.05f), Paving, Surface)
            + Shape.Row(-Reach, Reach, 41, x => stone.At(x, Bed, SquareFront));
    }

    // Open at its head, where passengers step out and walk along the kerb to their vehicle.
    private static Shape Lane()
    {
        const float half = 0.7f;
        var (head, corner) = (Layout.QueueHead, Layout.QueueCorner);
        var (left, right, front, back) = (corner.X - half, corner.X + half, head.Z - half, head.Z + half);
        Rect[] legs =
        [
            Rect.Between(new Vector2(head.X - half, front), new Vector2(right, back)),
            Rect.Between(new Vector2(left, front), new Vector2(right, SquareBack)),
        ];
        // The borders all lie below the carpets, so where the legs cross, each carpet hides the
        // other leg's border and the corner reads as one path. The front railing starts 1.4
        // further along than the back one, which makes the opening, and the side railings stop 0.6
        // short of the building.
        return Shape.Join(
            Shape.Join(legs.Select(leg => Sheet(Outline.Of(leg, 0.5f, 5), Kerbstone, Marks - 0.005f))),
            Shape.Join(legs.Select(leg => Sheet(Outline.Of(leg, 0.5f, 5).Inset(0.08f), Carpet, Marks))),
            Border(Outline.Circle(0.44f, 24), 0.07f, Kerbstone, Marks + 0.005f).At(head),
            Props.Railing(new Vector3(head.X - half, 0, back), new Vector3(left, 0, back)),
            Props.Railing(new Vector3(left, 0, back), new Vector3(left, 0, Terminal.Front - 0.6f)),
            Props.Railing(new Vector3(head.X + half, 0, front), new Vector3(right, 0, front)),
            Props.Railing(new Vector3(right, 0, front), new Vector3(right, 0, Terminal.Front - 0.6f)));
    }
}
