/*
 * Loads the baked pages as textures and cuts them into sprites that are looked up by key. Pages
 * must be filled before the sprites, since Cut reads them.
 */
namespace Tandrove.Engine;

/// <summary>Every baked picture, by key.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Sprite> _sprites;

    internal Atlas(AtlasFile file)
    {
        Pages = [.. file.Pages.Select(page => new Texture(Assets.BakedPath(page)))];
        _sprites = file.Sprites.ToDictionary(pair => pair.Key, pair => Cut(pair.Value) with { Name = pair.Key });
    }

    public IReadOnlyList<Texture> Pages { get; }

    public Sprite this[string key] =>
        _sprites.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"There is no picture \"{key}\".");

    /// <summary>
    /// A picture 200 pixels wide at density 2 measures 100 units. A border without exactly four
    /// numbers gives default insets.
    /// </summary>
    private Sprite Cut(AtlasEntry entry) => new(
        Pages[entry.Page],
        Pages[entry.Page].UvOf(entry.X, entry.Y, entry.Width, entry.Height),
        new Vector2(entry.Width, entry.Height) / entry.Density,
        entry.Border is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : default);
}
