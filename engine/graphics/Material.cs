namespace Tandrove.Engine;

/// <summary>The paint of a mesh: a colour, and numbers by name.</summary>
public sealed class Material(Color color)
{
    /// <summary>The name of the number that dulls highlights: 0 keeps them whole, 1 takes them away.</summary>
    public const string RoughnessName = "_SpecularRoughnessPBR";

    private readonly Dictionary<string, float> _numbers = [];

    public Color Color { get; set; } = color;

    public float GetFloat(string name) => _numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _numbers[name] = value;

    internal void CopyFrom(Material other)
    {
        Color = other.Color;
        _numbers.Clear();
        foreach (var (name, value) in other._numbers)
            _numbers[name] = value;
    }
}
