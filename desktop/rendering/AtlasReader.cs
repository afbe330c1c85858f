namespace Tandrove.Desktop;

/// <summary>Unpacks the atlas on other threads while the window opens: each takes a good part of the start.</summary>
public sealed class AtlasReader
{
    private readonly Task<(Texture Page, List<Surface> Levels)[]> _reading = Task.Run(() =>
        Task.WhenAll(Assets.Atlas.Pages.Select(page => Task.Run(() => (page, Surface.LevelsOf(page))))));

    /// <summary>Waits for the pages and hands them over, once.</summary>
    internal void MoveTo(TextureShelf shelf)
    {
        foreach (var (page, levels) in _reading.GetAwaiter().GetResult())
            shelf.AddPicture(page, levels);
    }
}
