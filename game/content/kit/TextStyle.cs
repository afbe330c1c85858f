/*
 * Holds the look of a piece of text and turns it into labels, a new one for each call of
 * CreateLabel. Being a record, a style can be varied with a with-expression and leave the shared
 * one unchanged.
 */
namespace Tandrove.Content;

/// <summary>How a label is lettered. Every label shrinks before it would overflow its rectangle.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    private const float OutlineWidth = 0.1f;
    private const float OutlineDrop = 0.06f;
    private const float OutlinedSpacing = 0.025f;
    private const float SmallestShare = 0.4f;

    public bool HasOutline { get; init; }
    public bool Wraps { get; init; }
    public bool StartsAtLeft { get; init; }

    public static TextStyle Outlined(float size) => new(size, Color.White) { HasOutline = true };

    /// <summary>
    /// The font may shrink to 0.4 of its size, so 50 goes no lower than 20. Without an outline, its
    /// width and drop are 0.
    /// </summary>
    public Label CreateLabel(string text) => new(text, Size)
    {
        Color = Color,
        Wraps = Wraps,
        SmallestFontSize = Size * SmallestShare,
        Alignment = new Vector2(StartsAtLeft ? 0 : 0.5f, 0.5f),
        Spacing = new TextSpacing(Character: HasOutline ? OutlinedSpacing : 0),
        OutlineColor = Theme.Ink,
        OutlineWidth = HasOutline ? OutlineWidth : 0,
        OutlineDrop = HasOutline ? OutlineDrop : 0,
    };
}
