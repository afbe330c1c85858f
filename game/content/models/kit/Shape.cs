namespace Tandrove.Content;

/// <summary>A piece of a model. Placing and joining copy no triangles, so one shape may be used many times.</summary>
public sealed class Shape
{
    private readonly Mesh? _surface;
    private readonly Shape[] _parts = [];
    private readonly Matrix4x4 _placement = Matrix4x4.Identity;

    public Shape(Mesh surface) => _surface = surface;

    private Shape(Shape[] parts, Matrix4x4 placement) => (_parts, _placement) = (parts, placement);

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> parts) => new([.. parts], Matrix4x4.Identity);

    /// <summary>One shape for each of <paramref name="count"/> even steps from the first value to the last.</summary>
    public static Shape Row(float first, float last, int count, Func<float, Shape> place) =>
        Join(Enumerable.Range(0, count).Select(i => place(float.Lerp(first, last, i / Math.Max(count - 1f, 1)))));

    /// <summary>Strews the ground evenly but not in rows, and in the same way every time.</summary>
    public static Shape Scatter(Rect area, float spacing, params Shape[] kinds)
    {
        var (cells, random) = (Vector2.Round(area.Size / spacing), new Random(kinds.Length));
        return Join(Enumerable.Range(0, (int)(cells.X * cells.Y)).Select(cell =>
        {
            var (row, column) = Math.DivRem(cell, (int)cells.X);
            var place = area.At(new Vector2(column + Within(), row + Within()) / cells);
            return kinds[random.Next(kinds.Length)].At(place.X, 0, place.Y);
        }));

        float Within() => 0.12f + 0.76f * random.NextSingle();
    }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Space.Turn(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape and its mirror image on the other side of x = 0.</summary>
    public Shape OnBothSides() => this + Scaled(-1, 1, 1);

    /// <summary>Copies of the shape, turned evenly round the y axis.</summary>
    public Shape AllRound(int count) => Row(0, 360 - 360f / count, count, yaw => Turned(yaw: yaw));

    public Mesh ToMesh()
    {
        var (vertices, indices) = (new List<MeshVertex>(), new List<int>());
        Write(Matrix4x4.Identity, vertices, indices);
        return new Mesh([.. vertices], [.. indices]);
    }

    private Shape Placed(Matrix4x4 placement) => new([this], placement);

    private void Write(Matrix4x4 outer, List<MeshVertex> vertices, List<int> indices)
    {
        var matrix = _placement * outer;
        foreach (var part in _parts)
            part.Write(matrix, vertices, indices);

        if (_surface == null)
            return;

        Matrix4x4.Invert(matrix, out var inverse);
        var (forNormals, first) = (Matrix4x4.Transpose(inverse), vertices.Count);
        foreach (var (position, normal, color, paint, gloss) in _surface.Vertices)
        {
            var turned = Vector3.TransformNormal(normal, forNormals).Unit();
            vertices.Add(new MeshVertex(Vector3.Transform(position, matrix), turned, color, paint, gloss));
        }

        // A mirror turns triangles inside out, and reading their corners backward turns them back.
        var (corners, isMirrored) = (_surface.Indices, matrix.GetDeterminant() < 0);
        for (var i = 0; i < corners.Length; i++)
            indices.Add(first + corners[isMirrored ? corners.Length - 1 - i : i]);
    }
}
