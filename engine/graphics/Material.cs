namespace Tandrove.Engine;

/// <summary>The paint of a mesh, or the shader of an image effect, with properties by name.</summary>
public sealed class Material(Color color)
{
    /// <summary>The name of the number that dulls highlights: 0 keeps them whole, 1 takes them away.</summary>
    public const string RoughnessName = "_SpecularRoughnessPBR";

    public Material(Shader shader)
        : this(Color.White) => Shader = shader;

    public Color Color { get; set; } = color;
    public Shader? Shader { get; }

    public Dictionary<string, float> Numbers { get; } = [];
    public Dictionary<string, Vector4> Vectors => field ??= [];
    public Dictionary<string, Texture?> Textures => field ??= [];

    public float GetFloat(string name) => Numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Numbers[name] = value;

    public void SetVector(string name, Vector4 value) => Vectors[name] = value;

    public void SetColor(string name, Color value) => SetVector(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>None reads as a clear picture.</summary>
    public void SetTexture(string name, Texture? value) => Textures[name] = value;

    /// <summary>Takes over all that a mesh shows of another material.</summary>
    internal void CopyFrom(Material other)
    {
        Color = other.Color;
        Numbers.Clear();
        foreach (var (name, value) in other.Numbers)
            Numbers[name] = value;
    }
}
