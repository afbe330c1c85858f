using System.Runtime.CompilerServices;

namespace Tandrove.Content;

/// <summary>A piece of a model. Placing and joining copy no triangles, so one shape may be used many times.</summary>
public sealed class Shape
{
    private readonly Mesh? _surface;
    private readonly Shape[] _parts = [];
    private readonly Matrix4x4 _placement = Matrix4x4.Identity;
    private readonly int _vertexCount;
    private readonly int _indexCount;

    public Shape(Mesh surface) =>
        (_surface, _vertexCount, _indexCount) = (surface, surface.Vertices.Length, surface.Indices.Length);

    private Shape(Shape[] parts, Matrix4x4 placement)
    {
        (_parts, _placement) = (parts, placement);
        foreach (var part in parts)
            (_vertexCount, _indexCount) = (_vertexCount + part._vertexCount, _indexCount + part._indexCount);
    }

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

    /// <summary>
    /// The shape with a line drawn round it: a larger copy turned inside out, whose far side alone shows.
    /// </summary>
    public Shape Inked(float width, Finish ink)
    {
        var mesh = ToMesh();
        var swollen = Array.ConvertAll(mesh.Vertices, vertex =>
            new MeshVertex(vertex.Position + vertex.Normal * width, Space.Up, ink.Color, ink.Paint, Gloss: 0));
        return this + new Shape(new Mesh(swollen, [.. mesh.Indices.Reverse()]));
    }

    /// <summary>For a model that stays upright: without the triangles that the camera sees at no heading.</summary>
    public Mesh ToUprightMesh()
    {
        var mesh = ToMesh();
        var lowest = -MathF.Cos(float.DegreesToRadians(Layout.CameraPitch));
        var seen = mesh.Indices.Chunk(3).Where(corners =>
            Plane.CreateFromVertices(Corner(corners[0]), Corner(corners[1]), Corner(corners[2])).Normal.Y > lowest);
        return new Mesh(mesh.Vertices, [.. seen.SelectMany(corners => corners)]);

        Vector3 Corner(int index) => mesh.Vertices[index].Position;
    }

    public Mesh ToMesh()
    {
        var mesh = new Mesh(new MeshVertex[_vertexCount], new int[_indexCount]);
        Write(mesh, Matrix4x4.Identity, firstVertex: 0, firstIndex: 0);
        return mesh;
    }

    private Shape Placed(Matrix4x4 placement) => new([this], placement);

    // The town is built once, while the player waits, so there is no time for this to warm up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Write(Mesh mesh, Matrix4x4 outer, int firstVertex, int firstIndex)
    {
        var matrix = _placement * outer;
        foreach (var part in _parts)
        {
            part.Write(mesh, matrix, firstVertex, firstIndex);
            (firstVertex, firstIndex) = (firstVertex + part._vertexCount, firstIndex + part._indexCount);
        }

        if (_surface == null)
            return;

        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < _vertexCount; i++)
        {
            var vertex = _surface.Vertices[i];
            mesh.Vertices[firstVertex + i] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            };
        }

        // A mirror turns triangles inside out, and reading their corners backward turns them back.
        var isMirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < _indexCount; i++)
            mesh.Indices[firstIndex + i] = firstVertex + _surface.Indices[isMirrored ? _indexCount - 1 - i : i];
    }
}
