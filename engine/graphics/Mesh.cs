namespace Tandrove.Engine;

/// <param name="Paint">How much of the material's colour is multiplied into <paramref name="Color"/>, 0 to 1.</param>
/// <param name="Gloss">How strong a highlight the surface takes, 0 to 1.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Paint, float Gloss);

/// <summary>
/// Triangles that never change. A triangle (a, b, c) is seen from the side toward which
/// <c>Cross(b - a, c - a)</c> points. All that show one mesh are drawn together.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public MeshVertex[] Vertices => vertices;
    public int[] Indices => indices;
}
