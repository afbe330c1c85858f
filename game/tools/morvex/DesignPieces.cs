using System.Globalization;

/// <summary>Marks a vehicle of a design scene.</summary>
public sealed class BusDesign : Behaviour;

/// <summary>Marks a garage of a design scene.</summary>
public sealed class GarageDesign : Behaviour;

/// <summary>A vehicle that waits in a designed garage.</summary>
public sealed record GarageBus(VehicleType vehicleType, Colors vehicleColor);

/// <summary>A heading, named by its degrees.</summary>
public enum Rotate { _0, _45, _90, _135, _180, _225, _270, _315, _360 }

public static class BusExt
{
    public static int ParseToNumber(this Rotate rotate) =>
        int.Parse(rotate.ToString()[1..], CultureInfo.InvariantCulture);
}
