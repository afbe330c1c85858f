namespace Tandrove.Editor;

/// <summary>
/// Level 1: the vehicles that the tutorial's steps name, side by side in their order, each free to go.
/// </summary>
public static class TutorialBoard
{
    private const float Spacing = 2.4f;

    private static readonly (VehicleType Type, Colors Color)[] Steps =
    [
        (VehicleType.FourSeater, Colors.Red), (VehicleType.FourSeater, Colors.Cyan),
        (VehicleType.SixSeater, Colors.Yellow), (VehicleType.TenSeater, Colors.Green),
    ];

    public static LevelDesign Make() => new(
        [
            .. Steps.Select((step, place) => new LevelPiece(
                new((place - (Steps.Length - 1) / 2f) * Spacing, 0), Vector2.UnitY, [step.Type], [step.Color])),
        ],
        [.. Steps.SelectMany(step => Enumerable.Repeat(step.Color, step.Type.GetMaxNumberPassenger()))]);
}
