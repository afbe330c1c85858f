namespace Tandrove.Content;

/// <summary>
/// Stretches a smooth skin over rings of equally many points, from the bottom up and from the outside in. Large faces
/// stay flat and small ones round the edges between them. A ring given twice makes a crease, or a change of finish.
/// </summary>
public sealed class Loft
{
    private const float Sliver = 1e-12f;

    private readonly Vector3[] _positions;
    private readonly Vector3[] _normals;
    private readonly List<int> _indices = [];
    private readonly Ring[] _rings;
    private readonly int _sides;

    private Loft(Ring[] rings)
    {
        (_rings, _sides) = (rings, rings[0].Outline.Points.Length);
        _positions = new Vector3[rings.Length * _sides];
        _normals = new Vector3[_positions.Length];
        for (var i = 0; i < _positions.Length; i++)
            _positions[i] = rings[i / _sides][i % _sides];

        for (var i = 0; i < _positions.Length - _sides; i++)
        {
            var beside = i - i % _sides + (i + 1) % _sides;
            AddFace([i, i + _sides, beside + _sides, beside]);
        }
    }

    /// <summary>Open at both ends.</summary>
    public static Shape Through(params Ring[] rings) => new Loft(rings).ToShape();

    /// <summary>With a lid in its last ring. Nothing is seen from below, so it needs no floor.</summary>
    public static Shape Capped(params Ring[] rings)
    {
        var loft = new Loft(rings);
        var lid = loft._positions.Length - loft._sides;
        loft.AddFace([lid, .. Enumerable.Range(lid + 1, loft._sides - 1).Reverse()]);
        return loft.ToShape();
    }

    private void AddFace(ReadOnlySpan<int> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var cross = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
            area += cross;
            if (cross.LengthSquared() > Sliver)
                _indices.AddRange([a, b, c]);
        }

        foreach (var corner in corners)
            _normals[corner] += area;
    }

    private Shape ToShape()
    {
        var vertices = new MeshVertex[_positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (ring, (color, paint, gloss)) = (_rings[i / _sides], _rings[i / _sides].Finish);
            var isPole = ring[0] == ring[1];
            var normal = isPole ? Space.Up * MathF.Sign(_normals[i].Y) : _normals[i];
            normal = normal == Vector3.Zero ? Space.Up : Vector3.Normalize(normal);
            vertices[i] = new MeshVertex(_positions[i], normal, color, paint, gloss);
        }

        return new Shape(new Mesh(vertices, [.. _indices]));
    }
}
