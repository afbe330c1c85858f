/// <summary>The sizes of one type of vehicle.</summary>
public struct VehicleTypeValues
{
    public Vector3 boxSize;

    /// <summary>Its size in the world once it has left the board.</summary>
    public Vector3 sizeOnRoad;

    public Vector3 sizeOnPickPoint;

    /// <summary>Its scale on the board, before the board's own.</summary>
    public Vector3 sizeOnNormal;

    /// <summary>How far short of the point of impact its centre stops in a lunge.</summary>
    public float zHitOffset;
}
