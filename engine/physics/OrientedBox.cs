namespace Tandrove.Engine;

/// <summary>A box in the world. With no extents it is a point, so one sweep serves rays and boxes alike.</summary>
public readonly record struct OrientedBox(Vector3 Center, Vector3 HalfExtents, Quaternion Rotation)
{
    private const float Tiny = 1e-6f;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
        return Center + Vector3.Transform(Vector3.Clamp(local, -HalfExtents, HalfExtents), Rotation);
    }

    /// <summary>How far the box reaches from its centre along a unit direction.</summary>
    public float Reach(Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(Vector3.Transform(direction, Quaternion.Conjugate(Rotation))), HalfExtents);

    /// <summary>
    /// How far the box travels before it touches the other: 0 when they overlap already, none when they never meet.
    /// </summary>
    public float? Sweep(Vector3 direction, in OrientedBox other)
    {
        var offset = other.Center - Center;
        var aside = offset - direction * Math.Max(0, Vector3.Dot(offset, direction));
        if (aside.Length() > HalfExtents.Length() + other.HalfExtents.Length())
            return null;

        // The boxes touch while their shadows overlap on every axis that could separate them.
        Span<Vector3> axes = stackalloc Vector3[15];
        for (var i = 0; i < 3; i++)
            (axes[i], axes[3 + i]) = (AxisOf(i), other.AxisOf(i));
        for (var i = 0; i < 9; i++)
            axes[6 + i] = Vector3.Cross(axes[i / 3], axes[3 + i % 3]).Unit();

        float enter = 0, leave = float.PositiveInfinity;
        foreach (var axis in axes)
        {
            var (gap, speed) = (Vector3.Dot(offset, axis), Vector3.Dot(direction, axis));
            var reach = Reach(axis) + other.Reach(axis);
            if (Math.Abs(speed) < Tiny)
            {
                // Along a face the two sides come out a rounding apart, whichever way the box is turned: that touches.
                if (Math.Abs(gap) > reach + Tiny)
                    return null;

                continue;
            }

            var (first, second) = ((gap - reach) / speed, (gap + reach) / speed);
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
        }

        return enter <= leave ? enter : null;
    }

    private Vector3 AxisOf(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);
}
