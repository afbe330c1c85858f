using System.Xml.Linq;

namespace Tandrove.Editor;

/// <summary>Rewrites sound SVG that the SVG library draws wrongly into plainer SVG that it draws well.</summary>
public static class SvgWorkarounds
{
    public static void Apply(XElement svg)
    {
        CopyUsedShapes(svg);
        RepeatInkedShapes(svg);
    }

    /// <summary>The library keeps a filtered shape's first colour for all of its uses.</summary>
    private static void CopyUsedShapes(XElement svg)
    {
        while (svg.Descendants(svg.Name.Namespace + "use").FirstOrDefault() is { } use)
        {
            var id = use.Attribute("href")!.Value.TrimStart('#');
            use.Name = svg.Name.Namespace + "g";
            use.Add(CopyOf(svg.Descendants().First(shape => shape.Attribute("id")?.Value == id)));
            var (x, y) = ((float?)use.Attribute("x") ?? 0, (float?)use.Attribute("y") ?? 0);
            use.SetAttributeValue("transform", $"{use.Attribute("transform")?.Value} translate({x} {y})".Trim());
        }
    }

    /// <summary>The library skips a filter inside another, so an inked shape is drawn again over its line.</summary>
    private static void RepeatInkedShapes(XElement svg)
    {
        foreach (var shape in svg.Descendants().Where(IsInked).ToArray())
        {
            var copy = CopyOf(shape);
            copy.SetAttributeValue("filter", null);
            shape.AddAfterSelf(copy);
        }
    }

    private static bool IsInked(XElement shape) =>
        shape.Attribute("filter")?.Value.StartsWith("url(#ink", StringComparison.Ordinal) == true;

    private static XElement CopyOf(XElement shape)
    {
        var copy = new XElement(shape);
        copy.DescendantsAndSelf().Attributes("id").Remove();
        return copy;
    }
}
