/*
 * Sweeps a box, or a ray taken as a box without extents, against each collider in
 * BoxCollider.Solid and reports the touches by distance. The public casts all end in one private
 * Cast, which filters by layer, length and overlap and inserts each hit into the caller's buffer
 * in order. Nothing is allocated for the results: the buffer's size limits how many hits are kept.
 */
namespace Tandrove.Engine;

/// <param name="Point">Where the collider is touched.</param>
public readonly record struct CastHit(BoxCollider Collider, float Distance, Vector3 Point);

/// <summary>
/// Casts against the running colliders, nearest first. A cast into a buffer also meets the colliders that it starts
/// inside, at distance 0; a cast for one hit skips them.
/// </summary>
public static class Physics
{
    public static int CastAll(
        Ray ray, Span<CastHit> hits, float length = float.PositiveInfinity, Layer layers = Layer.All) =>
        Cast(PointAt(ray.Origin), ray.Direction, length, layers, hits, skipsOverlaps: false);

    public static int CastAll(OrientedBox box, Vector3 direction, float length, Span<CastHit> hits) =>
        Cast(box, direction, length, Layer.All, hits, skipsOverlaps: false);

    public static CastHit? CastFirst(Ray ray, float length = float.PositiveInfinity, Layer layers = Layer.All) =>
        CastFirst(PointAt(ray.Origin), ray.Direction, length, layers);

    public static CastHit? CastFirst(OrientedBox box, Vector3 direction, float length, Layer layers = Layer.All)
    {
        // A buffer of one keeps just the nearest hit; of two at the same distance, the collider
        // enabled earlier stays.
        CastHit hit = default;
        return Cast(box, direction, length, layers, new Span<CastHit>(ref hit), skipsOverlaps: true) > 0 ? hit : null;
    }

    private static OrientedBox PointAt(Vector3 point) => new(point, Vector3.Zero, Quaternion.Identity);

    private static int Cast(
        OrientedBox box, Vector3 direction, float length, Layer layers, Span<CastHit> hits, bool skipsOverlaps)
    {
        var count = 0;
        foreach (var collider in BoxCollider.Solid)
        {
            var solid = collider.WorldBox;
            if ((collider.Owner.Layer & layers) == 0 || box.Sweep(direction, solid) is not { } distance)
                continue;
            if (distance > length || (skipsOverlaps && distance == 0))
                continue;

            // The foremost reach of the box at the moment of touch, pulled onto the solid by
            // ClosestPoint. For a ray the reach is 0, so this is the point on the ray itself.
            var nose = box.Center + direction * (distance + box.Reach(direction));
            count = InsertByDistance(hits, count, new CastHit(collider, distance, solid.ClosestPoint(nose)));
        }

        return count;
    }

    // A full buffer loses its farthest hit.
    private static int InsertByDistance(Span<CastHit> hits, int count, CastHit hit)
    {
        // Expects the first count hits to be sorted, and keeps them so. With 1 and 5 in a full
        // buffer of two, a hit at 3 takes place 1 and the 5 drops out; a hit at 7 would get place
        // 2, past the end, and be refused.
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
