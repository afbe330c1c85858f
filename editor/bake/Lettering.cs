/*
 * Reads one font file through two libraries: Skia gives the outlines and tells which characters
 * exist, and HarfBuzz shapes text to measure it. Both are scaled to Em, so outlines and widths
 * combine without conversion. Advance and Kerning both rest on Width, which adds up the advances
 * of a shaped string.
 */
using HarfBuzzSharp;
using SkiaSharp;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>The game's one typeface, Dosis ExtraBold, as outlines and measures.</summary>
public sealed class Lettering : IDisposable
{
    /// <summary>Outlines and measures are taken at this many units to the em, with y down.</summary>
    public const int Em = 1000;

    private const string FontPath = "/usr/share/fonts/opentype/dosis/Dosis-ExtraBold.otf";

    private readonly SKFont _outlines;
    private readonly HarfBuzzSharp.Font _shaper;

    public Lettering()
    {
        var typeface = SKTypeface.FromFile(FontPath)
            ?? throw new BadInputException($"{FontPath}: the font is missing; install fonts-dosis.");
        _outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

        using var blob = Blob.FromFile(FontPath);
        using var face = new Face(blob, 0);
        _shaper = new HarfBuzzSharp.Font(face);
        _shaper.SetScale(Em, Em);
    }

    public bool Has(char character) => _outlines.ContainsGlyph(character);

    public SKPath Outline(char character) => _outlines.GetTextPath(character.ToString(), SKPoint.Empty);

    public float Advance(char character) => Width(character.ToString());

    /// <summary>
    /// If the pair is 1000 wide and its letters 520 and 500 alone, the result is -20: the letters
    /// move closer.
    /// </summary>
    public float Kerning(char first, char second) => Width($"{first}{second}") - Advance(first) - Advance(second);

    public void Dispose()
    {
        _outlines.Dispose();
        _shaper.Dispose();
    }

    private float Width(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        // Ligatures are off, so that a joined glyph's width is not mistaken for kerning.
        _shaper.Shape(buffer, Feature.Parse("-liga"));
        return buffer.GlyphPositions.Sum(glyph => glyph.XAdvance);
    }
}
