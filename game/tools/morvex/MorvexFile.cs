/// <summary>Reads the text of a Morvex level.</summary>
public static class MorvexFile
{
    /// <summary>A level of which every vehicle can be built. Its garages are not looked at.</summary>
    /// <exception cref="FormatException">Says in one line which entry is wrong, and how.</exception>
    public static LevelDataMorvex Read(string text)
    {
        var root = LevelFile.Deserialize<LevelDataMorvex>(text);
        LevelFile.Require(root is { LevelData: not null }, "LevelData is missing");
        LevelFile.Require(root.LevelData.GuestColor != null, "GuestColor is missing");
        LevelFile.Require(root.LevelData.CarInfo != null, "CarInfo is missing");

        foreach (var (i, color) in root.LevelData.GuestColor.Index())
            LevelFile.CheckColor((Colors)color, $"GuestColor[{i}]");

        foreach (var (i, car) in root.LevelData.CarInfo.Index())
        {
            var name = $"CarInfo[{i}]";
            LevelFile.Require(
                car is { carPosition: { } at } && float.IsFinite(at.x + at.y), $"{name}: carPosition is no position");
            LevelFile.CheckType((VehicleType)car.carSize, name);
            LevelFile.CheckColor((Colors)car.carColor, name);
        }

        return root;
    }
}
