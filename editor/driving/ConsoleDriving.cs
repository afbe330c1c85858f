namespace Tandrove.Editor;

/// <summary>Works the debug build's console and design bar by clicks.</summary>
public static class ConsoleDriving
{
    extension(Driver game)
    {
        /// <param name="page">The caption of its tab.</param>
        public void OpenConsole(string page)
        {
            game.Click(World.Find<DebugConsole>()!.cornerButton);
            game.ClickKey(page);
        }

        /// <summary>Clicks the one shown key that has a caption.</summary>
        /// <param name="stepper">Tells apart keys of one caption, by the name of the value that they step.</param>
        public void ClickKey(string caption, string? stepper = null) => game.Click(World.All<Button>().Single(key =>
            key.IsRunning && key.Owner.Name == caption && (stepper == null || key.Owner.Parent!.Name == stepper)));
    }
}
