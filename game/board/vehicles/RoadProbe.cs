/// <summary>The box with which a piece looks ahead.</summary>
public static class RoadProbe
{
    // Half as wide as the piece, so that it slips past a neighbour that it would only graze.
    private const float Share = 0.25f;

    public static OrientedBox Probe(this BoxCollider collider) =>
        collider.WorldBox with { HalfExtents = collider.Size * Share };
}
