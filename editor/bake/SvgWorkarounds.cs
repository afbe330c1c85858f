using System.Xml.Linq;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>Rewrites sound SVG that the SVG library draws wrongly into plainer SVG that it draws well.</summary>
public static class SvgWorkarounds
{
    public static void Apply(XElement svg)
    {
        CopyUsedShapes(svg);
        RepeatInkedShapes(svg);
        SeparateFilters(svg);
    }

    /// <summary>Each use becomes a shape of its own, which the later steps can then treat by itself.</summary>
    private static void CopyUsedShapes(XElement svg)
    {
        while (Shown(svg).FirstOrDefault(shape => shape.Name.LocalName == "use") is { } use)
        {
            use.Name = svg.Name.Namespace + "g";
            use.Add(CopyOf(Named(svg, use.Attribute("href")!.Value.TrimStart('#'))));
            var (x, y) = ((float?)use.Attribute("x") ?? 0, (float?)use.Attribute("y") ?? 0);
            use.SetAttributeValue("transform", $"{use.Attribute("transform")?.Value} translate({x} {y})".Trim());
        }
    }

    /// <summary>The library skips a filter inside another, so an inked shape is drawn again over its line.</summary>
    private static void RepeatInkedShapes(XElement svg)
    {
        foreach (var shape in Shown(svg).Where(IsInked).ToArray())
        {
            var copy = CopyOf(shape);
            copy.SetAttributeValue("filter", null);
            shape.AddAfterSelf(copy);
        }
    }

    /// <summary>The library draws shapes of one filter and one size alike, so each gets a filter of its own.</summary>
    private static void SeparateFilters(XElement svg)
    {
        foreach (var (index, reference) in Shown(svg).Attributes("filter").ToArray().Index())
        {
            var filter = CopyOf(Named(svg, reference.Value["url(#".Length..^1]));
            filter.SetAttributeValue("id", $"filter-{index}");
            reference.Value = $"url(#filter-{index})";
            svg.Add(filter);
        }
    }

    private static IEnumerable<XElement> Shown(XElement svg) =>
        svg.Elements().Where(element => element.Name.LocalName != "defs").DescendantsAndSelf();

    private static XElement Named(XElement svg, string id) =>
        svg.Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == id)
        ?? throw new BadInputException($"The art refers to #{id}, which nothing defines.");

    private static bool IsInked(XElement shape) =>
        shape.Attribute("filter")?.Value.StartsWith("url(#ink", StringComparison.Ordinal) == true;

    private static XElement CopyOf(XElement shape)
    {
        var copy = new XElement(shape);
        copy.DescendantsAndSelf().Attributes("id").Remove();
        return copy;
    }
}
