namespace Tandrove.Content;

/// <summary>The ten colours of the puzzle. Vehicles and passengers wear the same, so no match is in doubt.</summary>
public static class Paints
{
    private const float Roughness = 0.15f;

    private static readonly uint[] Palette =
        [0xFF7AC8, 0x2F6BFF, 0xF0322F, 0xFFD21F, 0x9B45E8, 0x35C23F, 0x2FDDE6, 0xE6E8EE, 0x3C3E48, 0x9A5B2B];

    /// <summary>The material of colour 1 comes first.</summary>
    public static List<Material> Create() => [.. Palette.Select(MaterialOf)];

    private static Material MaterialOf(uint rgb)
    {
        var material = new Material(Color.Hex(rgb));
        material.SetFloat(Material.RoughnessName, Roughness);
        return material;
    }
}
