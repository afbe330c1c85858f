namespace Tandrove.Content;

/// <summary>A popup's own counters. They lie over the display's, which the backdrop dims, and fade with it.</summary>
public static class PopupCounters
{
    public static CoinZone Purse(this PopupFrame frame) =>
        TopOf(frame).CoinCounter(Counters.CoinSpot.X, Counters.CoinSpot.Y);

    public static LifeZone Lives(this PopupFrame frame)
    {
        var lives = TopOf(frame).LifeCounter(Counters.LifeSpot.X, Counters.LifeSpot.Y);

        // It is only there to be seen: a press must not open the life offer over this popup.
        lives.Owner.Add(new Group { CatchesPointer = false });
        return lives;
    }

    private static Widget TopOf(PopupFrame frame) => frame.Backdrop.Owner.SafeSheet("Counters").TopEdge();
}
