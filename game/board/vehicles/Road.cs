/// <summary>The road's sides, in the order in which a vehicle's arrow is tried against them.</summary>
public enum RoadSide { Top, Bottom, Left, Right }

/// <summary>The road round the board, by its corners.</summary>
public readonly record struct Road(Vector3 TopLeft, Vector3 TopRight, Vector3 BottomLeft, Vector3 BottomRight)
{
    /// <summary>How far past a corner a crossing still counts.</summary>
    public const float Tolerance = 0.01f;

    /// <summary>Where a vehicle that drives from one point through another comes onto the road.</summary>
    public (Vector3 Point, RoadSide Side) Entry(Vector3 from, Vector3 through)
    {
        Vector3? crossing = null;
        for (var side = RoadSide.Top; side <= RoadSide.Right; side++)
        {
            crossing = Crossing(from, through, Edge(side));
            if (crossing is { } point && Vector3.Dot((point - from).Unit(), (through - from).Unit()) >= 0)
                return (point, side);
        }

        // Only a vehicle that stands outside the road can miss it.
        return (crossing ?? Vector3.Zero, RoadSide.Top);
    }

    private static Vector3? Crossing(Vector3 from, Vector3 through, (Vector3 Start, Vector3 End) edge)
    {
        var (a1, b1, c1) = LineThrough(from, through);
        var (a2, b2, c2) = LineThrough(edge.Start, edge.End);
        var determinant = a1 * b2 - a2 * b1;
        if (determinant == 0)
        {
            Common.Log("the same or parallel");
            return null;
        }

        var (x, z) = ((b1 * c2 - b2 * c1) / determinant, (a2 * c1 - a1 * c2) / determinant);
        return IsBetween(x, edge.Start.X, edge.End.X) && IsBetween(z, edge.Start.Z, edge.End.Z)
            ? new Vector3(x, from.Y, z)
            : null;
    }

    /// <summary>The line on the ground for which A·x + B·z + C = 0.</summary>
    private static (float A, float B, float C) LineThrough(Vector3 one, Vector3 other)
    {
        var (a, b) = (other.Z - one.Z, one.X - other.X);
        return (a, b, -(a * one.X + b * one.Z));
    }

    private static bool IsBetween(float value, float one, float other) =>
        value >= Math.Min(one, other) - Tolerance && value <= Math.Max(one, other) + Tolerance;

    private (Vector3 Start, Vector3 End) Edge(RoadSide side) => side switch
    {
        RoadSide.Top => (TopLeft, TopRight),
        RoadSide.Bottom => (BottomRight, BottomLeft),
        RoadSide.Left => (TopLeft, BottomLeft),
        _ => (TopRight, BottomRight),
    };
}
