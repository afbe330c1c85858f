// The converters of the Morvex format.
public static partial class LevelMakerExt
{
    /// <summary>
    /// Negative because directions count anticlockwise while yaw counts clockwise: direction 2
    /// gives a yaw of -90 degrees.
    /// </summary>
    private const float DegreesPerDirection = -45;

    public static Vector3 ParseToVector3(CarPosition pos) => new(pos.x, 0, pos.y);

    public static Quaternion ParseToRotation(int direction) => Space.Turn(yaw: direction * DegreesPerDirection);
}
