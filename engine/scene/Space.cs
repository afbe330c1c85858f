namespace Tandrove.Engine;

/// <summary>The axes of the world (x right, y up, z away from the viewer) and arithmetic within it.</summary>
public static class Space
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>In degrees. A positive pitch dips forward, a positive yaw turns it to the right.</summary>
    public static Quaternion Turn(float pitch = 0, float yaw = 0, float roll = 0) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The upright rotation whose forward axis is the direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)),
        0);

    /// <summary>A step of at most <paramref name="distance"/>, which lands exactly on a target in reach.</summary>
    public static Vector3 StepToward(this Vector3 from, Vector3 target, float distance)
    {
        var remaining = Vector3.Distance(from, target);
        return remaining <= distance ? target : Vector3.Lerp(from, target, distance / remaining);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(vector);

    /// <summary>Axis by axis; an axis with no extent gives 0.</summary>
    public static Vector3 DividedBy(this Vector3 vector, Vector3 scale) => new(
        scale.X == 0 ? 0 : vector.X / scale.X,
        scale.Y == 0 ? 0 : vector.Y / scale.Y,
        scale.Z == 0 ? 0 : vector.Z / scale.Z);
}
