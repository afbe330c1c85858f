namespace Tandrove.Desktop;

/// <summary>The one light of the town. It stands high, to the left of the picture and towards its top.</summary>
internal static class Sun
{
    /// <summary>From the ground to the sun.</summary>
    public static Vector3 Direction { get; } = Vector3.Normalize(new Vector3(-0.36f, 0.9f, 0.22f));

    /// <summary>Where the shadow of a point one unit up falls, from the spot beneath it.</summary>
    public static Vector3 ShadowOffset { get; } = new Vector3(-Direction.X, 0, -Direction.Z) / Direction.Y;

    /// <summary>The sun's own view of all the ground that a camera sees.</summary>
    public static Matrix4x4 ViewOver(Camera camera)
    {
        const float Margin = 5;
        const float Reach = 100;

        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Direction, Space.Forward);
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var corner in Corners.OfSquare)
        {
            var ray = camera.RayThrough(corner * Screen.Size);
            var distance = ray.Direction.Y < 0 ? Math.Min(ray.Origin.Y / -ray.Direction.Y, 2 * Reach) : Reach;
            var ground = Vector3.Transform(ray.Origin + ray.Direction * distance, view);
            (min, max) = (Vector3.Min(min, ground), Vector3.Max(max, ground));
        }

        return view * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X - Margin, max.X + Margin, min.Y - Margin, max.Y + Margin, -Reach, Reach);
    }
}
