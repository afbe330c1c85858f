/*
 * Reads a folder of SVG files into drawings, one by one as the caller enumerates them, so the
 * lettering must stay alive until then. Each text becomes a path while its file is read; then
 * files under "shared/" are set apart, the others are split into their tones, and the shared
 * elements are put in front of each result.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>Reads the SVG sources, whose conventions assets/art/README.md describes, into drawings.</summary>
public sealed class ArtFolder(string root, Lettering lettering)
{
    private const string SharedFolder = "shared/";
    private const string TonePlaceholder = "#tone";

    /// <summary>Every picture, in the order of its key.</summary>
    public IEnumerable<Drawing> Drawings()
    {
        var sources = Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(Read)
            .OrderBy(drawing => drawing.Key, StringComparer.Ordinal)
            .ToLookup(drawing => drawing.Key.StartsWith(SharedFolder, StringComparison.Ordinal));
        var shared = sources[true].SelectMany(drawing => drawing.Svg.Elements()).ToArray();

        foreach (var drawing in sources[false].SelectMany(InEachTone))
        {
            // The shared elements still have parents, so LINQ to XML inserts copies, and changing
            // one drawing leaves the others alone.
            drawing.Svg.AddFirst(shared);
            SvgWorkarounds.Apply(drawing.Svg);
            yield return drawing;
        }
    }

    /// <summary>
    /// With data-tones="red blue", "gem" becomes "gem-red" and "gem-blue", with "#tone" turned into
    /// "#red" or "#blue". This precedes the adding of shared elements, so a placeholder in those is
    /// not replaced.
    /// </summary>
    private static IEnumerable<Drawing> InEachTone(Drawing drawing) =>
        drawing.Svg.Attribute("data-tones")?.Value.Split(' ').Select(tone => new Drawing(
            $"{drawing.Key}-{tone}", XElement.Parse(drawing.Svg.ToString().Replace(TonePlaceholder, $"#{tone}"))))
        ?? [drawing];

    private Drawing Read(string path)
    {
        try
        {
            var svg = XElement.Load(path);
            // Replacing a text changes the tree being walked, hence the array.
            foreach (var text in svg.Descendants(svg.Name.Namespace + "text").ToArray())
                text.ReplaceWith(Outlined(text));
            return new Drawing(Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/'), svg);
        }
        catch (XmlException error)
        {
            throw new BadInputException($"{path}: {error.Message}");
        }
    }

    /// <summary>A text as a path, centred on its x, so that no machine's fonts play a part.</summary>
    private XElement Outlined(XElement text)
    {
        float Number(string name) => (float?)text.Attribute(name) ?? 0;

        var scale = Number("font-size") / Lettering.Em;
        var letters = text.Value;
        // Kerning and letter-spacing follow a letter only when another comes after it, or the
        // centring would be off.
        var advances = letters.Select((letter, index) => lettering.Advance(letter) * scale + (index + 1 < letters.Length
            ? lettering.Kerning(letter, letters[index + 1]) * scale + Number("letter-spacing")
            : 0)).ToArray();

        var outlines = letters.Select((letter, index) =>
        {
            using var outline = lettering.Outline(letter);
            // The letter's middle, measured from the middle of the text: advances of 10 and 20
            // give -10 and 5.
            var middle = advances.Take(index).Sum() + (advances[index] - advances.Sum()) / 2;
            // On an arch, that distance becomes an arc: the letter turns by middle / radius
            // radians about a point one radius below the baseline, or above it when negative.
            var radius = Number("data-arch");
            outline.Transform(SKMatrix.CreateScaleTranslation(scale, scale, -advances[index] / 2, 0)
                .PostConcat(radius == 0
                    ? SKMatrix.CreateTranslation(middle, 0)
                    : SKMatrix.CreateRotation(middle / radius, 0, radius))
                .PostConcat(SKMatrix.CreateTranslation(Number("x"), Number("y"))));
            return outline.ToSvgPathData();
        });
        var data = new XAttribute("d", string.Concat(outlines));
        return new XElement(text.Name.Namespace + "path", text.Attributes(), data);
    }
}
