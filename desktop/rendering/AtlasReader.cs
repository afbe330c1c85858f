namespace Tandrove.Desktop;

/// <summary>
/// Unpacks the atlas and the font on other threads while the window opens: each takes a good part of the start, and
/// unpacked later, amid the first picture's drawing, the font's page would raise the most memory that the game holds.
/// </summary>
public sealed class AtlasReader
{
    private readonly Task<(Texture Page, List<Surface> Levels)[]> _reading = Task.Run(() =>
        Task.WhenAll(Assets.Atlas.Pages.Select(page => Task.Run(() => (page, Surface.LevelsOf(page))))));

    private readonly Task<Surface> _font = Task.Run(() => Surface.Of(Assets.Font.Texture));

    /// <summary>Waits for the pages and hands them over, once.</summary>
    internal void MoveTo(TextureShelf shelf)
    {
        foreach (var (page, levels) in _reading.GetAwaiter().GetResult())
            shelf.AddPicture(page, levels);

        shelf.AddDistanceField(Assets.Font.Texture, _font.GetAwaiter().GetResult());
    }
}
