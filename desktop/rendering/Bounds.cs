namespace Tandrove.Desktop;

/// <summary>A slanted box in the world: a corner and the three edges that leave it.</summary>
internal readonly record struct Bounds(Vector3 Corner, Vector3 EdgeX, Vector3 EdgeY, Vector3 EdgeZ = default)
{
    /// <summary>The rectangle that holds it in a view, in shares of the picture from the bottom left.</summary>
    public Rect SeenThrough(in Matrix4x4 view)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < (EdgeZ == Vector3.Zero ? 4 : 8); i++)
        {
            var clip = Vector4.Transform(Corner + EdgeX * (i & 1) + EdgeY * (i >> 1 & 1) + EdgeZ * (i >> 2), view);
            if (clip.W <= 0)
                return new Rect(0, 0, 1, 1);

            var share = (clip.AsVector2() / clip.W + Vector2.One) / 2;
            (min, max) = (Vector2.Min(min, share), Vector2.Max(max, share));
        }

        return Rect.Between(min, max);
    }
}
