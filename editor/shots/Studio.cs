using Tandrove.Content;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>What a story works with: the game on the chosen screen, and a way to photograph it.</summary>
public sealed class Studio(Photographer photographer, ScreenMetrics screen, string pathStem)
{
    /// <summary>The real game on a fresh data folder, with no scene open yet.</summary>
    public Driver Start() => new(GameApp.CreateCatalogue(), Adjust);

    /// <summary>For a story that starts a driver of its own.</summary>
    public AppSettings Adjust(AppSettings settings) => settings with { Screen = screen };

    /// <summary>Writes "STORY.png", or "STORY-MOMENT.png".</summary>
    public void Snap(string? moment = null)
    {
        var path = moment == null ? $"{pathStem}.png" : $"{pathStem}-{moment}.png";
        photographer.Snap().WritePng(path);
        Console.WriteLine(path);
    }
}
