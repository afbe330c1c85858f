namespace Tandrove.Tests;

/// <summary>A small level, written out piece by piece. A yaw of 0 points at the slots, 90 to the right.</summary>
public sealed class BoardSketch
{
    private readonly List<VehicleData> _entries = [];
    private readonly List<Colors> _queue = [];

    public BoardSketch Car(Colors color, float x, float z = 0, float yaw = 0) =>
        Add(x, z, yaw, (VehicleType.FourSeater, color));

    public BoardSketch Van(Colors color, float x, float z = 0, float yaw = 0) =>
        Add(x, z, yaw, (VehicleType.SixSeater, color));

    public BoardSketch Bus(Colors color, float x, float z = 0, float yaw = 0) =>
        Add(x, z, yaw, (VehicleType.TenSeater, color));

    /// <summary>A garage of cars.</summary>
    public BoardSketch Garage(float x, float z, float yaw, params Colors[] colors) =>
        Add(x, z, yaw, [.. colors.Select(color => (VehicleType.FourSeater, color))]);

    /// <summary>Adds runs of passengers to the back of the queue.</summary>
    public BoardSketch Queue(params (Colors Color, int Count)[] runs)
    {
        _queue.AddRange(runs.SelectMany(run => Enumerable.Repeat(run.Color, run.Count)));
        return this;
    }

    public string ToText() => LevelFile.Write(_entries, _queue);

    private BoardSketch Add(float x, float z, float yaw, params (VehicleType Type, Colors Color)[] vehicles)
    {
        _entries.Add(new VehicleData
        {
            type = [.. vehicles.Select(vehicle => vehicle.Type)],
            color = [.. vehicles.Select(vehicle => vehicle.Color)],
            position = new Vector3(x, 0, z),
            rotation = Space.Turn(yaw: yaw),
        });
        return this;
    }
}
