namespace Tandrove.Content;

/// <summary>The canvases on which the outside services draw, over everything of the game's own.</summary>
public static class Overlays
{
    /// <summary>The whole design fits on it whatever the screen, and nothing under it hears a press.</summary>
    public static Widget Create(CanvasOrder order)
    {
        var isNarrow = Screen.Width * Theme.DesignSize.Y < Screen.Height * Theme.DesignSize.X;
        var root = new Widget(order.ToString());
        root.Add(new Canvas((int)order) { ShieldsWorld = true });
        root.Add(new CanvasScaler(Theme.DesignSize, match: isNarrow ? 0 : 1));
        return root;
    }

    /// <summary>Fills the parent with one colour that stops the pointer.</summary>
    public static Image Wall(this SceneObject parent, Color color) =>
        parent.Sheet("Wall").Add(new Image(Art.White) { Color = color, CatchesPointer = true });

    /// <summary>
    /// Frees a finished overlay from the game's time, which an ad halts, and from its sounds, which the loading scene
    /// does not have yet.
    /// </summary>
    public static Widget ApartFromGame(this Widget root)
    {
        root.AllBelow<ButtonClickSound>().ForEach(sound => sound.Enabled = false);
        root.AllBelow<Animator>().ForEach(animator => animator.InRealTime = true);
        return root;
    }
}
