/// <summary>A level in the Morvex format, which comes from outside. The names of the fields are its keys.</summary>
public sealed class LevelDataMorvex
{
    public MorvexDataLevel LevelData = null!;
}

/// <summary>The content of a Morvex level, of which we use the queue and the vehicles.</summary>
public sealed class MorvexDataLevel
{
    public float LevelScaleFactor;
    public int ParkingSpaceInit;

    /// <summary>The queue as colour numbers, front first.</summary>
    public int[] GuestColor = null!;

    public CarInfo[] CarInfo = null!;
    public GarageInfo[]? GarageInfo;
}

/// <summary>A vehicle of a Morvex level. Its colour and its size are numbered like our own.</summary>
public sealed class CarInfo
{
    public int carColor;
    public int carSize;
    public CarPosition carPosition = null!;

    /// <summary>In eighths of a turn, anticlockwise.</summary>
    public int carDirection;
}

/// <summary>A garage of a Morvex level, with the vehicles that it lets out.</summary>
public sealed class GarageInfo
{
    public CarPosition garagePosition = null!;
    public int direction;
    public CarInfo[] cars = [];

    public List<VehicleType> GetVehiclesType() => [.. cars.Select(car => Util.ParseEnum<VehicleType>(car.carSize))];

    public List<Colors> GetListColor() => [.. cars.Select(car => Util.ParseEnum<Colors>(car.carColor))];
}

/// <summary>A place in a Morvex level, whose y is the board's depth. Only x and y mean anything to us.</summary>
public sealed class CarPosition
{
    public float x;
    public float y;
    public float z;
    public CarPosition? normalized;
    public float magnitude;
    public float sqrMagnitude;
}
