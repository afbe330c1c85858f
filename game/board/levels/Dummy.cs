/// <summary>One entry of a level file: a vehicle or, with several types, a garage that lets them out in turn.</summary>
public sealed class Dummy
{
    public List<VehicleType> t = null!;

    /// <summary>Steps, which are carried along and mean nothing to the game.</summary>
    public List<int>? s;

    /// <summary>The position, "x,y,z".</summary>
    public string p = null!;

    /// <summary>The rotation as a quaternion, "x,y,z,w".</summary>
    public string r = null!;

    /// <summary>A colour for each type.</summary>
    public List<Colors> c = null!;
}
