namespace Tandrove.Content;

/// <summary>Where things stand in the main scene, in world units, for the scenery and the wiring alike.</summary>
public static class Layout
{
    public const float CameraPitch = 58;
    public const float ViewWidth = 21.6f;

    // The middle of the road that runs round the lot
    public const float RoadSide = 9.95f;
    public const float RoadTop = 4.6f;
    public const float RoadBottom = -15;

    public const float SlotZ = 8.45f;
    public const float SlotSpacing = 2.1f;
    public const int SlotsOpenAtStart = 4;

    /// <summary>A spacing short of where the open row reaches once every slot has slid in.</summary>
    public const float VipX = -4.5f * SlotSpacing;

    /// <summary>Right of the open slots, as each slide leaves it.</summary>
    public const float AddMarkerX = 2 * SlotSpacing;

    /// <summary>From the marker's origin to its picture, which then stands in the gap after the open slots.</summary>
    public const float AddMarkerOffset = -SlotSpacing / 4;

    public const float QueueSpacing = 0.9f;
    public const int QueueFirstLeg = 10;
    public const int QueueFigures = 20;

    // The pieces, in a level file's units. Levels are laid out for these footprints.
    public const float VehicleWidth = 1.1f;
    public const float VehicleHeight = 1;
    public const float GarageSide = 1.4f;
    public const float GarageSpawn = 0.9f;
    public const float GarageRelease = 2.4f;

    public static Vector3 CameraTarget => new(0, 0, -0.4f);

    /// <summary>Turns a flat thing square to the camera.</summary>
    public static Quaternion FacingCamera => Space.Turn(CameraPitch);

    /// <summary>Lays a flat thing on the ground, the right way up for the camera.</summary>
    public static Quaternion LyingFlat => Space.Turn(90);

    /// <summary>The grass, which the window's margins carry on.</summary>
    public static Color Backdrop => Color.Hex(0x8FCF6B);

    /// <summary>Far enough out that a bus has left even a tablet's screen.</summary>
    public static Vector3 Exit => new(17, 0, RoadTop);

    public static Vector3 QueueHead => new(-2.6f, 0, 12.8f);
    public static Vector3 QueueCorner => QueueHead + Space.Right * QueueSpacing * QueueFirstLeg;

    /// <summary>Inside the terminal, behind the last of the line.</summary>
    public static Vector3 QueueSpawn => QueueCorner with { Z = 20.9f };

    /// <summary>The open slots round the middle, and the locked ones half a spacing further out, past the marker.</summary>
    public static float SlotX(int index) => SlotSpacing * (index < SlotsOpenAtStart ? index - 2 : index - 1.5f);

    public static float LengthOf(VehicleType type) => type switch
    {
        VehicleType.FourSeater => 1.9f,
        VehicleType.SixSeater => 2.4f,
        VehicleType.TenSeater => 3.2f,
        _ => GarageSide,
    };
}
