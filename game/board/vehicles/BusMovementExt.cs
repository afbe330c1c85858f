/// <summary>What a vehicle's type alone says about it.</summary>
public static class BusMovementExt
{
    public static int GetMaxNumberPassenger(this VehicleType type) => type switch
    {
        VehicleType.FourSeater => 4,
        VehicleType.SixSeater => 6,
        VehicleType.TenSeater => 10,
        _ => 0,
    };
}
