namespace Tandrove.Engine;

/// <summary>An area of a texture, with its natural size and its nine-slice border in design units.</summary>
public sealed record Sprite(Texture Texture, Rect Uv, Vector2 Size, Insets Border = default)
{
    /// <summary>Its key in the atlas.</summary>
    public string Name { get; init; } = "";
}
