/*
 * Groups draws by mesh, then sends each group to the GPU as instances of one geometry. A mesh is
 * uploaded and measured the first time that BoundsOf or Draw meets it, and its batch is kept until
 * Dispose. Draw uses whichever program is in use, so a caller selects one first, as Light does
 * while it sets the camera and the sun.
 */
using System.Runtime.InteropServices;

namespace Tandrove.Desktop;

/// <summary>Draws meshes, with one call for all that show the same one.</summary>
internal sealed class MeshPass(Gpu gpu) : IDisposable
{
    private readonly Dictionary<Mesh, Batch> _batches = [];

    /// <summary>Makes a program that includes "lighting.glsl" ready to draw through a camera.</summary>
    public static void Light(ShaderProgram program, Camera camera)
    {
        program.Use().Set("view", camera.ViewProjection);
        program.Set("toSun", Sun.Direction);
        program.Set("toEye", -camera.Owner.Forward);
    }

    /// <summary>
    /// Transforms the mesh's own box, not its vertices: the corner moves as a point, while each
    /// edge is a row of the matrix times the box's size, which translation leaves alone.
    /// </summary>
    public Bounds BoundsOf(MeshDraw draw)
    {
        var (batch, matrix) = (BatchOf(draw.Mesh), draw.Matrix);
        return new Bounds(
            Vector3.Transform(batch.Min, matrix),
            matrix.X.AsVector3() * batch.Size.X,
            matrix.Y.AsVector3() * batch.Size.Y,
            matrix.Z.AsVector3() * batch.Size.Z);
    }

    /// <summary>Draws with the program that is in use.</summary>
    public void Draw(List<MeshDraw> draws)
    {
        foreach (var (mesh, matrix, color, roughness) in draws)
        {
            // A roughness of 0.25 keeps 0.75 of each highlight.
            var paint = new Vector4(color.R, color.G, color.B, 1 - Math.Clamp(roughness, 0, 1));
            BatchOf(mesh).Instances.Add(new Instance(matrix, paint));
        }

        gpu.SetState(Blend.Replace, Depth.TestAndWrite, hideBackFaces: true);
        foreach (var (mesh, batch) in _batches)
        {
            // A batch outlives the frames that show its mesh, so it may have nothing to draw.
            if (batch.Instances.Count == 0)
                continue;

            batch.Geometry.SetInstances<Instance>(CollectionsMarshal.AsSpan(batch.Instances));
            batch.Geometry.Draw(mesh.Indices.Length, batch.Instances.Count);
            batch.Instances.Clear();
        }
    }

    public void Dispose()
    {
        foreach (var batch in _batches.Values)
            batch.Geometry.Dispose();
    }

    private Batch BatchOf(Mesh mesh) =>
        _batches.TryGetValue(mesh, out var batch) ? batch : _batches[mesh] = Upload(mesh);

    private Batch Upload(Mesh mesh)
    {
        // The layouts have to match the fields of MeshVertex and Instance; in the latter, four
        // matrix rows and the paint make the five fours.
        var geometry = new Geometry(
            gpu, vertexLayout: [3, 3, new(4, IsHalves: true), new(2, IsHalves: true)], instanceLayout: [4, 4, 4, 4, 4]);
        geometry.SetVertices<MeshVertex>(mesh.Vertices);
        geometry.SetIndices(mesh.Indices);
        // Aggregate throws on an empty sequence, so a mesh without vertices gets one zero position
        // and a box of no size.
        var positions = mesh.Vertices.Select(vertex => vertex.Position).DefaultIfEmpty();
        var min = positions.Aggregate(Vector3.Min);
        return new Batch(geometry, min, positions.Aggregate(Vector3.Max) - min, []);
    }

    /// <param name="Paint">The material's colour, and the share of each highlight that it keeps.</param>
    private readonly record struct Instance(Matrix4x4 Matrix, Vector4 Paint);

    private sealed record Batch(Geometry Geometry, Vector3 Min, Vector3 Size, List<Instance> Instances);
}
