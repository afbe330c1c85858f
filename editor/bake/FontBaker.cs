/*
 * Draws the characters as distance fields on one shared page, then writes the page and a JSON file
 * of metrics to the folder. For each character, Draw gets a free cell from the packer, fills it
 * from a DistanceField and returns its place and measures. Lengths change units on the way:
 * outlines are in units of Lettering.Em, cells in page pixels, and bounds, advances and kerning in
 * ems.
 */
using System.Text.Json;
using SkiaSharp;

namespace Tandrove.Editor;

/// <summary>Bakes the typeface into one distance-field page and its metrics.</summary>
public static class FontBaker
{
    private const string PageName = "font.png";
    private const int PageSize = 1024;
    private const int PixelsPerEm = 80;
    private const int SpreadPixels = 16;
    private const float LineHeight = 1.15f;
    private const float LeastKerning = 5;
    private const string Marks = "×…‘’“”–—·∞©";

    public static void Bake(Lettering lettering, string folder)
    {
        // Printable ASCII goes in unchecked, but a mark only if the font has it.
        var characters = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)
            .Concat(Marks.Where(lettering.Has)).ToArray();
        var page = new Pixmap(PageSize, PageSize);
        // Black is the level of a point far outside, so the room between cells reads as empty.
        Array.Fill(page.Pixels, SKColors.Black);

        var packer = new Packer(PageSize);
        // ToDictionary runs Draw at once, so the page is complete before it is saved.
        var glyphs = characters.ToDictionary(each => each, each => Draw(lettering, each, packer, page));
        page.Save(Path.Combine(folder, PageName));

        // With y down, the top of H is negative; the minus makes the height positive.
        var capHeight = -lettering.Outline('H').TightBounds.Top / Lettering.Em;
        var font = new FontFile(PageName, PageSize, PageSize, InEms(SpreadPixels), capHeight, LineHeight, glyphs,
            KerningOf(lettering, characters));
        File.WriteAllText(Path.Combine(folder, "font.json"), JsonSerializer.Serialize(font) + "\n");
    }

    private static Glyph Draw(Lettering lettering, char character, Packer packer, Pixmap page)
    {
        const float UnitsPerPixel = (float)Lettering.Em / PixelsPerEm;
        var advance = lettering.Advance(character) / Lettering.Em;
        using var outline = lettering.Outline(character);
        // A character without ink, such as the space, takes no room on the page but still moves
        // the pen on.
        if (outline.IsEmpty)
            return new Glyph(0, 0, 0, 0, 0, 0, 0, 0, advance);

        var toPixels = SKMatrix.CreateScale(1 / UnitsPerPixel, 1 / UnitsPerPixel);
        var cell = SKRectI.Ceiling(toPixels.MapRect(outline.TightBounds), outwards: true);
        // The margin is as wide as the spread, so the field can fall to 0 before the cell ends.
        cell.Inflate(SpreadPixels, SpreadPixels);
        var place = packer.Place(cell.Width, cell.Height)
            ?? throw new InvalidOperationException("The glyphs do not fit on the font's page.");

        var field = new DistanceField(outline);
        for (var y = 0; y < cell.Height; y++)
        {
            for (var x = 0; x < cell.Width; x++)
            {
                var centre = new Vector2(cell.Left + x + 0.5f, cell.Top + y + 0.5f);
                var pixels = field.At(centre * UnitsPerPixel) / UnitsPerPixel;
                // The outline itself gets 128, a point 8 pixels inside 191, and one 16 or more
                // pixels outside 0.
                var level = (byte)MathF.Round(255 * Math.Clamp(0.5f + 0.5f * pixels / SpreadPixels, 0, 1));
                page[place.X + x, place.Y + y] = new SKColor(level, level, level);
            }
        }

        // The signs of top and bottom flip because the metrics count y upwards.
        return new Glyph(place.X, place.Y, cell.Width, cell.Height,
            InEms(cell.Left), InEms(-cell.Bottom), InEms(cell.Right), InEms(-cell.Top), advance);
    }

    /// <summary>
    /// Keys are the two characters in order. A kerning of -20 units is kept as -0.02, while one of
    /// -4 is dropped as too small.
    /// </summary>
    private static Dictionary<string, float> KerningOf(Lettering lettering, char[] characters) =>
        (from first in characters.Where(char.IsAsciiLetter)
         from second in characters.Where(character => char.IsAsciiLetter(character) || character is '.' or ',')
         let kerning = lettering.Kerning(first, second)
         where MathF.Abs(kerning) >= LeastKerning
         select KeyValuePair.Create($"{first}{second}", kerning / Lettering.Em)).ToDictionary();

    private static float InEms(int pixels) => (float)pixels / PixelsPerEm;
}
