namespace Tandrove.Engine;

/// <summary>
/// "baked/font.json": the metrics of a distance-field page, in ems. A texel's red channel is 0.5 on a glyph's edge,
/// and falls to 0 at <paramref name="Spread"/> outside it.
/// </summary>
/// <param name="Kerning">Pairs of characters and what they add to the first one's advance.</param>
public sealed record FontFile(
    string Page,
    int PageWidth,
    int PageHeight,
    float Spread,
    float CapHeight,
    float LineHeight,
    Dictionary<char, Glyph> Glyphs,
    Dictionary<string, float> Kerning);

/// <summary>A glyph's cell: in page pixels from the top left, and in ems from the pen, y up, spread included.</summary>
public sealed record Glyph(
    int X, int Y, int Width, int Height, float Left, float Bottom, float Right, float Top, float Advance);
