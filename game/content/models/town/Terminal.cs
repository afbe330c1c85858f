/*
 * Builds the terminal around its own doorstep: x = 0 is the middle of the door, z = 0 the front
 * wall, and the building runs toward higher z. Build joins the hall and the wings and only then
 * moves them to Doorstep, which keeps the door in line with the queue's lane. Tilted pieces, such
 * as the name board, the clock's dial and the roof slopes, are modelled flat and turned
 * afterwards, so the order of turning, moving and copying matters throughout.
 */
using static Tandrove.Content.Finishes;
using static Tandrove.Content.Solids;
using static Tandrove.Content.TownFinishes;

namespace Tandrove.Content;

/// <summary>
/// The building that the queue comes out of. Its front stands below the display's top row, and it is deep enough to
/// hide the end of the line.
/// </summary>
public static class Terminal
{
    public const float Front = 16.6f;

    private const float HallWidth = 3.7f;
    private const float HallHeight = 3.5f;
    private const float WingWidth = 3.3f;
    private const float WingHeight = 2.6f;
    private const float Depth = 5;
    private const float DoorWidth = 1.5f;
    private const float DoorHeight = 2.2f;

    public static Vector3 Doorstep => Layout.QueueCorner with { Z = Front };

    /// <summary>The middle of the name board's face, from the doorstep.</summary>
    public static Vector3 NameBoard => new(0, 3.1f, -0.42f);

    /// <summary>
    /// Mirroring comes before the move to Doorstep, as it works about x = 0. A wing starts at x =
    /// 1.75 while the hall ends at 1.85, so they overlap by 0.1 and leave no seam.
    /// </summary>
    public static Shape Build() =>
        (Hall() + Wing().At((HallWidth + WingWidth) / 2 - 0.1f, 0, 0.5f).OnBothSides()).At(Doorstep);

    /// <summary>Rows of tiles on two slopes, with the ridge along x.</summary>
    public static Shape PitchedRoof(float width, float depth, float rise, Finish finish)
    {
        // Counts are cut down to whole numbers and the tiles stretched to fill, so no tile is
        // smaller than 0.42. The wing's roof, 3.6 by 4.1 with a rise of 1.1, has slopes of 2.33 at
        // 28 degrees, with 5 rows of 8 tiles each. Width and slope must reach 0.42, or a count
        // becomes zero.
        var (slope, angle) = (float.Hypot(depth / 2, rise), float.RadiansToDegrees(MathF.Atan2(rise, depth / 2)));
        var (rows, columns) = ((int)(slope / 0.42f), (int)(width / 0.42f));
        var (tileWidth, tileLength) = (width / columns, slope / rows);
        // A fifth longer than its row and slightly tilted, so that tiles overlap instead of
        // meeting in one plane.
        var tile = Box(tileWidth, 0.1f, tileLength * 1.2f, 0.09f, finish, steps: 1).Turned(pitch: 8);
        // Laid flat with the ridge at z = 0, so that the turn below hinges on the ridge. The
        // second slope is this one turned halfway round.
        var side = Block(width - 0.1f, 0.06f, slope, finish.Shaded(0.7f)).At(0, -0.05f, -slope / 2)
            + Shape.Row(tileLength / 2 - slope, -tileLength / 2, rows, z =>
                Shape.Row((tileWidth - width) / 2, (width - tileWidth) / 2, columns, x => tile.At(x, 0, z)));
        var ridge = Capsule(Space.Right * -width / 2, Space.Right * width / 2, 0.15f, finish.Shaded(1.06f), sides: 8);
        return (side.Turned(pitch: -angle).AllRound(2) + ridge.At(0, 0.05f, 0)).At(0, rise, 0);
    }

    /// <summary>Faces the camera, and stands on the origin.</summary>
    public static Shape Window(float width, float height) => Shape.Join(
        Box(width + 0.16f, height + 0.16f, 0.1f, 0.04f, Snow, steps: 1).At(0, -0.08f, 0),
        Loft.Through(
            Outline.Rectangle(width, 0.14f).At(0, DeepGlass.Shaded(1.6f)),
            Outline.Rectangle(width, 0.14f).At(height, SkyGlass)),
        Block(0.05f, height, 0.17f, Snow),
        Box(width + 0.26f, 0.08f, 0.3f, 0.04f, Snow, steps: 1).At(0, -0.12f, 0));

    // Two piers and a lintel, so that the doorway is a real one and passengers walk out of its shade.
    private static Shape Hall()
    {
        const float pier = (HallWidth - DoorWidth) / 2;
        var roof = Outline.Rectangle(HallWidth + 0.3f, Depth + 0.3f, 0.3f, 4).Moved(0, Depth / 2);
        var side = Box(pier, HallHeight, Depth, 0.1f, Plaster).At((DoorWidth + pier) / 2, 0, Depth / 2)
            + Box(pier + 0.06f, 0.4f, Depth, 0.08f, Brick).At((DoorWidth + pier) / 2, 0, Depth / 2 - 0.05f)
            + Box(0.2f, DoorHeight, 0.24f, 0.06f, Teal).At(DoorWidth / 2 + 0.05f, 0, 0)
            + Window(0.4f, 0.95f).At(1.36f, 0.75f, 0);
        // Modelled lying face up. Its pitch of -50 has to change in step with the label's pitch of
        // 40 in Town.Build, or the name leaves the board's plane.
        var board = Box(3.3f, 0.16f, 0.92f, 0.2f, Snow, steps: 4).At(0, -0.2f, 0)
            + Box(3.14f, 0.06f, 0.76f, 0.14f, Iron, steps: 4).At(0, -0.075f, 0);
        // The lintel reaches 0.1 into each pier and is set back by 0.02, so that its front does
        // not share a plane with theirs.
        return Shape.Join(
            side.OnBothSides(),
            Loft.Capped(Outline.Rectangle(DoorWidth, Depth).At(0.01f, Carpet.Shaded(0.6f))).At(0, 0, Depth / 2 + 0.1f),
            Block(DoorWidth + 0.2f, HallHeight - DoorHeight, Depth, Plaster).At(0, DoorHeight, Depth / 2 + 0.02f),
            Slab(roof, 0.16f, 0.05f, Concrete).At(0, HallHeight, 0),
            GlassVault().At(0, HallHeight + 0.1f, 0),
            Rim(roof, 0.24f, 0.3f, Snow).At(0, HallHeight, 0),
            board.Turned(pitch: -50).At(NameBoard),
            ClockTower().At(0, HallHeight, 4.1f));
    }

    // The side door is where passengers for the VIP slot come out.
    private static Shape Wing() => Shape.Join(
        Box(WingWidth, WingHeight, Depth - 1.2f, 0.1f, Plaster).At(0, 0, Depth / 2 - 0.6f),
        Box(WingWidth + 0.08f, 0.4f, Depth - 1.1f, 0.08f, Brick).At(0, 0, Depth / 2 - 0.6f),
        Shape.Row(-1.1f, -0.2f, 2, x => Window(0.62f, 0.95f).At(x, 0.62f, 0)),
        Box(1.2f, 1.8f, 0.14f, 0.05f, Teal, steps: 1).At(0.9f, 0, 0),
        Block(0.96f, 1.66f, 0.18f, Carpet.Shaded(0.45f)).At(0.9f, 0, 0),
        Awning(WingWidth - 0.1f, Teal).At(0.05f, WingHeight - 0.02f, -0.1f),
        PitchedRoof(WingWidth + 0.3f, Depth - 0.9f, 1.1f, Tiles).At(0, WingHeight, Depth / 2 - 0.6f));

    /// <summary>Striped and scalloped, sloping down from the origin toward the camera.</summary>
    public static Shape Awning(float width, Finish color)
    {
        // An odd count gives both outer stripes the awning's own colour.
        const int stripes = 9;
        // A corner radius of 0.49 of the width turns the ends almost into half circles, which
        // makes the scallops.
        var stripe = Outline.Rectangle(width / stripes, 0.8f, width / stripes * 0.49f, 4).Moved(0, -0.22f);
        var cloth = Enumerable.Range(0, stripes).Select(i =>
            Slab(stripe, 0.05f, 0.02f, i % 2 == 0 ? color : Snow).At(width * ((i + 0.5f) / stripes - 0.5f), 0, 0));
        return Shape.Join(cloth).Turned(pitch: -24);
    }

    // A tube that lies half sunk into the roof.
    private static Shape GlassVault()
    {
        const float radius = 1.45f;
        var glass = Finish.Lerp(DeepGlass, SkyGlass, 0.85f);
        var rib = Lathe(28, (radius, -0.07f, Snow), (radius + 0.07f, 0, Snow), (radius, 0.07f, Snow));
        var vault = Lathe(28, (0, 0.2f, glass), (1, 0.4f, glass), (radius, 0.9f, glass), (radius, 3.3f, glass))
            + Shape.Row(0.9f, 3.3f, 4, y => rib.At(0, y, 0))
            + Rod(new(radius, 0.9f, 0), new(radius, 3.3f, 0), 0.04f, Snow).AllRound(12);
        // Scaling has to follow the turn: it then halves the height, from 1.45 to about 0.73,
        // where before the turn it would halve the length.
        return vault.Turned(pitch: 90).Scaled(1, 0.5f, 1);
    }

    private static Shape ClockTower()
    {
        var dial = Shape.Join(
            Cylinder(0.56f, 0.08f, Gold, sides: 24),
            Sheet(Outline.Circle(0.46f, 24), Snow, y: 0.085f),
            Sheet(Outline.Rectangle(0.07f, 0.38f).Moved(0, 0.16f), Ink, y: 0.09f),
            Sheet(Outline.Rectangle(0.08f, 0.28f).Moved(0, 0.11f), Ink, y: 0.095f).Turned(yaw: 115));
        var (eaves, peak) = (Outline.Rectangle(1.8f, 1.8f, 0.15f, 2), Outline.Rectangle(0.14f, 0.14f, 0.05f, 2));
        // The dial leans back by 12 degrees, which takes its top edge back by 0.12. From -0.86
        // that edge just meets the wall at -0.75.
        return Shape.Join(
            Box(1.5f, 2, 1.5f, 0.1f, Plaster),
            dial.Turned(pitch: -78).At(0, 0.98f, -0.86f),
            Loft.Capped(eaves.At(2, Tiles.Shaded(0.8f)), eaves.At(2.1f, Tiles), peak.At(3.1f, Tiles)),
            Sphere(0.16f, Gold).At(0, 3.2f, 0));
    }
}
