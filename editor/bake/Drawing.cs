using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>One picture as a self-contained SVG document, in which a unit is a design unit of the screen.</summary>
public sealed record Drawing(string Key, XElement Svg)
{
    /// <summary>Drawn this much larger and then shrunk, since the outline filters leave hard edges.</summary>
    private const int Oversampling = 4;

    public bool IsSeldomSeen => (bool?)Svg.Attribute("data-seldom") ?? false;

    public float Density => (float?)Svg.Attribute("data-density") ?? 1;

    public float[]? Border => Numbers("data-border");

    /// <summary>Draws the picture at its own density, or at the one given.</summary>
    public Pixmap Render(float? density = null)
    {
        var box = Numbers("viewBox") ?? throw new BadInputException($"{Key}.svg: it has no viewBox.");
        var scale = density ?? Density;
        var (width, height) = ((int)MathF.Round(box[2] * scale), (int)MathF.Round(box[3] * scale));
        var sized = new XElement(Svg);
        sized.SetAttributeValue("width", width * Oversampling);
        sized.SetAttributeValue("height", height * Oversampling);
        sized.SetAttributeValue("preserveAspectRatio", "none");

        using var document = new SKSvg();
        using var large = new SKBitmap(width * Oversampling, height * Oversampling);
        using var canvas = new SKCanvas(large);
        canvas.Clear();
        canvas.DrawPicture(document.FromSvg(sized.ToString()));

        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var small = large.Resize(new SKSizeI(width, height), smoothly);
        return new Pixmap(width, height, small.Pixels);
    }

    private float[]? Numbers(string attribute) =>
        Svg.Attribute(attribute)?.Value.Split(' ').Select(float.Parse).ToArray();
}
