namespace Tandrove.Content;

/// <summary>The layers of the interface, from the back to the front.</summary>
public enum CanvasOrder
{
    Display = 100,
    Blocker = 200,
    DesignBar = 250,
    Popups = 300,
    Cover = 400,
    Messages = 500,
    Banner = 900,
    AdBackdrop = 910,
    Ad = 920,
    Consent = 930,
    DebugOverlay = 2000,
    Console = 2100,
}

public static class Canvases
{
    /// <summary>
    /// A canvas that is always 1920 units high. On a screen narrower than 9:16, what must keep its width is scaled by
    /// <see cref="ScreenScaleHandle.SCALE_FACTOR_UI"/>.
    /// </summary>
    public static Widget Create(CanvasOrder order)
    {
        var root = new Widget(order.ToString());
        root.Add(new Canvas((int)order));
        root.Add(new CanvasScaler(
            new Vector2(ScreenScaleHandle.SCREEN_WIDTH, ScreenScaleHandle.SCREEN_HEIGHT), match: 1));
        return root;
    }
}
