namespace Tandrove.Engine;

/// <summary>"baked/atlas.json": the pages (PNG files beside it) and where each picture lies on them.</summary>
public sealed record AtlasFile(string[] Pages, Dictionary<string, AtlasEntry> Sprites);

/// <summary>A picture's place in page pixels, counted from the top left.</summary>
/// <param name="Density">Page pixels per design unit.</param>
/// <param name="Border">Left, top, right and bottom of a nine-slice picture, in design units.</param>
public sealed record AtlasEntry(int Page, int X, int Y, int Width, int Height, float Density, float[]? Border = null);
