namespace Tandrove.Content;

/// <summary>Notices that close by themselves. They lie over the lot, so that the slots stay in sight.</summary>
public static class Notices
{
    public static Widget OutOfSpace()
    {
        // Wider than any screen, since the body that it lies on is scaled.
        const float BandWidth = 3000;
        var frame = new PopupFrame(new OutOfSpacePopup { showTime = 2.6f }, PanelType.OutOfSpacePopup, dimming: 0.45f);
        frame.Body.Plate(Art.Band(Tone.Red), 0, -330, BandWidth, 270);
        frame.Body.Picture(Art.FullBays, 0, -60).Widget.Bob(reach: 6, seconds: 1.3f);
        frame.Body.Text("OUT OF SPACE!", Theme.Headline, 0, -320, 960);
        return frame.Root;
    }

    public static Widget OneSpaceLeft()
    {
        var frame = new PopupFrame(new OneSpaceLeftPopup(), PanelType.OneSpaceLeftPopup, dimming: 0);
        frame.Backdrop.CatchesPointer = false;
        var card = frame.Body.Plate(Art.Card, 0, 40, 780, 180).Widget;
        card.Picture(Art.Warning, -284, 8, 0.52f);
        card.Text("Only one space left!", Theme.Body with { Size = 62, Wraps = false }, 66, 8, 550);
        return frame.Root;
    }
}
