/*
 * Fills the game's configuration from Layout and Paints, so that the rules and the built scene
 * share their measurements. BoardScene adds the result before it builds anything else.
 */
namespace Tandrove.Content;

/// <summary>The values that the game ships with, where they differ from the configurations' own.</summary>
public static class Tuning
{
    /// <summary>
    /// StationScene divides the queue's spacing by this to time the figures: a spacing of 1.8 would
    /// give 0.2 seconds.
    /// </summary>
    public const float PassengerSpeed = 9;

    private const float RoadScale = 1.35f;

    public static Config Create() => new()
    {
        gameConfig = new GameConfig
        {
            distance = 40,
            busMoveSpeed = 26,
            passengersMoveSpeed = PassengerSpeed,
            vehicleTypeValues = [.. Enum.GetValues<VehicleType>().Select(SizesOf)],
            matColors = Paints.Create(),
            humanColors = Paints.Create(),
        },
        gameplayConfig = new GameplayConfig
        {
            holdingPointSpacing = Layout.SlotSpacing,
            defaultHoldingPoint = Layout.SlotsOpenAtStart,
        },
    };

    /// <summary>
    /// The hit offset is half the vehicle's length after the board's scaling.
    /// </summary>
    private static VehicleTypeValues SizesOf(VehicleType type) => new()
    {
        sizeOnNormal = Vector3.One,
        sizeOnRoad = new Vector3(RoadScale),
        zHitOffset = Layout.LengthOf(type) * LevelMaker.BoardScale / 2,
    };
}
