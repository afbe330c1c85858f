namespace Tandrove.Engine;

/// <summary>A typeface as a distance field, which stays sharp at any size. Its measures are in ems.</summary>
public sealed class Font
{
    private readonly FontFile _file;
    private readonly Dictionary<(char, char), float> _kerning;

    internal Font(FontFile file)
    {
        _file = file;
        _kerning = file.Kerning.ToDictionary(pair => (pair.Key[0], pair.Key[1]), pair => pair.Value);
        Texture = new Texture(Assets.BakedPath(file.Page));
    }

    public Texture Texture { get; }
    public float Spread => _file.Spread;
    public float CapHeight => _file.CapHeight;
    public float LineHeight => _file.LineHeight;

    public Glyph GlyphOf(char character) => _file.Glyphs.GetValueOrDefault(character) ?? _file.Glyphs['?'];

    public float Kerning(char first, char second) => _kerning.GetValueOrDefault((first, second));
}
