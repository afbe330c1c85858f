using Tandrove.Content;

namespace Tandrove.Editor;

/// <summary>The measures of the lot and its pieces in a level file's units, and what the game's casts sweep.</summary>
public static class Lot
{
    public const int OpenSlots = 4;
    public const int VisiblePassengers = Layout.QueueFigures;

    private const float LaneWidth = 0.9f;
    private const float RoadCheckDistance = 40;
    private const float WatchDistance = 4.25f;
    private const float BoardScale = LevelMaker.BoardScale;
    private const float Rounding = 1e-4f;

    public static Vector2 HalfSize { get; } = new(7.6f, 7.3f);

    public static IReadOnlyList<VehicleType> Types { get; } =
        [VehicleType.FourSeater, VehicleType.SixSeater, VehicleType.TenSeater];

    public static Footprint Vehicle(VehicleType type, Vector2 center, Vector2 forward) =>
        new(center, forward, Layout.VehicleWidth, Layout.LengthOf(type));

    public static Footprint Garage(Vector2 center, Vector2 forward) =>
        new(center, forward, Layout.GarageSide, Layout.GarageSide);

    public static Footprint LetOut(Footprint garage, VehicleType type) =>
        Vehicle(type, garage.Center + garage.Forward * Layout.GarageRelease, garage.Forward);

    public static Footprint Apron(Footprint garage) => LetOut(garage, VehicleType.TenSeater);

    /// <summary>What a player takes to be a vehicle's way out.</summary>
    public static Footprint Lane(Footprint vehicle) =>
        vehicle.Ahead(vehicle.Length / 2, RoadCheckDistance / BoardScale, LaneWidth);

    public static Footprint RoadCheck(Footprint vehicle) => Cast(vehicle, RoadCheckDistance);

    public static Footprint Watch(Footprint garage) => Cast(garage, WatchDistance);

    public static bool Holds(Footprint footprint) =>
        Vector2.Abs(footprint.Center) + footprint.Extent - HalfSize is { X: <= Rounding, Y: <= Rounding };

    /// <summary>Whether something looks to be in a vehicle's way although the road check misses it.</summary>
    public static bool GrazesLane(Footprint vehicle, Footprint other, float margin = 0) =>
        Lane(vehicle).Grown(margin).Touches(other) && !RoadCheck(vehicle).Grown(-margin).Touches(other);

    /// <summary>Whether a garage would let a vehicle out into something that its watch misses.</summary>
    public static bool GrazesApron(Footprint garage, Footprint other, float margin = 0) =>
        Apron(garage).Grown(margin).Touches(other) && !Watch(garage).Grown(-margin).Touches(other);

    // The game casts a box of half the collider's size in world units, which the board's scale does not enlarge.
    private static Footprint Cast(Footprint piece, float distance) => piece.Ahead(
        -piece.Length / 4 / BoardScale, (piece.Length / 4 + distance) / BoardScale, piece.Width / 2 / BoardScale);
}
