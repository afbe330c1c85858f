using System.Text.Json;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>Renders every drawing and packs the pictures on the atlas's pages.</summary>
public static class AtlasBaker
{
    private const int PageSize = 2048;
    private const int Margin = 4;

    /// <summary>
    /// A page is cut off below its last picture, at a height that halves evenly when it is drawn small.
    /// </summary>
    private const int HeightStep = 16;

    /// <summary>A full page costs start-up time and 21 MB of memory.</summary>
    private const int MostPages = 3;

    public static void Bake(ArtFolder art, string folder)
    {
        // The icon is a file of its own.
        var drawings = art.Drawings().ToLookup(drawing => drawing.Key == IconBaker.Key);
        IconBaker.Bake(drawings[true].Single(), folder);

        var pictures = drawings[false].AsParallel().AsOrdered()
            .Select(drawing => (Drawing: drawing, Pixmap: drawing.Render())).ToList()
            .OrderBy(each => each.Drawing.IsSeldomSeen).ThenByDescending(each => each.Pixmap.Pixels.Length);
        var pages = new List<(Packer Packer, Pixmap Pixmap)>();
        var entries = new SortedDictionary<string, AtlasEntry>(StringComparer.Ordinal);

        foreach (var (drawing, picture) in pictures)
        {
            picture.Bleed();
            entries[drawing.Key] = Place(drawing, picture, pages);
        }

        var names = pages.Select((_, index) => $"atlas-{index}.png").ToArray();
        foreach (var (page, name) in pages.Zip(names))
        {
            var rows = (page.Packer.UsedHeight + HeightStep - 1) / HeightStep * HeightStep;
            page.Pixmap.TopRows(rows).Save(Path.Combine(folder, name));
        }

        var atlas = new AtlasFile(names, new Dictionary<string, AtlasEntry>(entries));
        var lineByLine = JsonSerializer.Serialize(atlas).Replace("},", "},\n") + "\n";
        File.WriteAllText(Path.Combine(folder, "atlas.json"), lineByLine);
    }

    private static AtlasEntry Place(Drawing drawing, Pixmap picture, List<(Packer Packer, Pixmap Pixmap)> pages)
    {
        for (var page = 0; page < MostPages; page++)
        {
            if (page == pages.Count)
                pages.Add((new Packer(PageSize), new Pixmap(PageSize, PageSize)));
            if (pages[page].Packer.Place(picture.Width + 2 * Margin, picture.Height + 2 * Margin) is not { } cell)
                continue;

            var (x, y) = (cell.X + Margin, cell.Y + Margin);
            pages[page].Pixmap.Paste(picture, x, y, Margin);
            return new AtlasEntry(page, x, y, picture.Width, picture.Height, drawing.Density, drawing.Border);
        }

        throw new BadInputException($"{drawing.Key}.svg: the atlas is full; lower a picture's data-density.");
    }
}
