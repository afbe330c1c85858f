namespace Tandrove.Engine;

/// <param name="Direction">A unit vector.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets the ground, y = 0.</summary>
    public Vector3 OnGround() => At(-Origin.Y / Direction.Y);
}
