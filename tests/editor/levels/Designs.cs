using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>Small levels for the design tools, put together piece by piece.</summary>
public static class Designs
{
    public static Vector2 Up => Vector2.UnitY;

    public static Vector2 Right => Vector2.UnitX;

    public static LevelPiece Car(float x, float z, Vector2 forward, Colors color = Colors.Red) =>
        new(new(x, z), forward, [VehicleType.FourSeater], [color]);

    public static LevelPiece GarageOfCars(float x, float z, Vector2 forward, params Colors[] colors) =>
        new(new(x, z), forward, [.. colors.Select(_ => VehicleType.FourSeater)], colors);

    /// <summary>The passengers wait in the order of the pieces.</summary>
    public static LevelDesign Balanced(params LevelPiece[] pieces) => new(pieces,
    [
        .. pieces.SelectMany(piece => piece.Types.Zip(piece.Colors))
            .SelectMany(vehicle => Enumerable.Repeat(vehicle.Second, vehicle.First.GetMaxNumberPassenger())),
    ]);
}
