namespace Tandrove.Engine;

/// <param name="Paint">How much of the material's colour is multiplied into <paramref name="Color"/>, 0 to 1.</param>
/// <param name="Gloss">How strong a highlight the surface takes, 0 to 1.</param>
/// <remarks>
/// The colour and the two shares are kept as half floats, far finer than a picture shows them, so that a vertex takes
/// 36 bytes instead of 48: the town alone has some ninety thousand, kept for as long as the game runs. The renderer
/// reads the fields in the order in which they stand.
/// </remarks>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Paint, float Gloss)
{
    private readonly Half _red = (Half)Color.R;
    private readonly Half _green = (Half)Color.G;
    private readonly Half _blue = (Half)Color.B;
    private readonly Half _alpha = (Half)Color.A;
    private readonly Half _paint = (Half)Paint;
    private readonly Half _gloss = (Half)Gloss;

    public Color Color
    {
        get => new((float)_red, (float)_green, (float)_blue, (float)_alpha);
        init => (_red, _green, _blue, _alpha) = ((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
    }

    public float Paint
    {
        get => (float)_paint;
        init => _paint = (Half)value;
    }

    public float Gloss
    {
        get => (float)_gloss;
        init => _gloss = (Half)value;
    }
}

/// <summary>
/// Triangles that never change. A triangle (a, b, c) is seen from the side toward which
/// <c>Cross(b - a, c - a)</c> points. All that show one mesh are drawn together.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public MeshVertex[] Vertices => vertices;
    public int[] Indices => indices;
}
