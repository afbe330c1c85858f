/*
 * Builds three popups for a level that is lost or nearly so, each a window with a picture, a
 * sentence and its buttons. The popup object gets the buttons and texts it has to work with, while
 * fixed pictures and words stay with the frame alone.
 */
namespace Tandrove.Content;

/// <summary>The ways out of a level that is going badly: revive, or play it again.</summary>
public static class LossPopups
{
    public static Widget Revive()
    {
        var popup = new ContinuePopup();
        var frame = new PopupFrame(popup, PanelType.ContinuePopup).Window("REVIVE");
        popup.closeButton = frame.CloseButton();
        popup.coinZone = frame.Purse();
        // Each offer pairs a picture with its words, so that the two change together. The stage
        // and the sentence start on this first pair, and the popup keeps both widgets so that it
        // can show the second.
        popup.slotAndSort = (Art.AddSlotScene, "Get one more slot, sort the queue and keep going!");
        popup.sortOnly = (Art.SortScene, "Every slot is open: sort the queue and keep going!");
        popup.picture = frame.Stage(popup.slotAndSort.Picture);
        popup.offer = frame.Sentence(popup.slotAndSort.Words);
        (popup.payCoinButton, popup.priceText, popup.reviveButton) = frame.Payment("REVIVE", "REVIVE");
        return frame.Root;
    }

    public static Widget LevelFailed()
    {
        var popup = new LevelFailPopup();
        var frame = new PopupFrame(popup, PanelType.LevelFailPopup).Window("LEVEL FAILED", Tone.Red);
        popup.closeButton = frame.CloseButton();
        frame.Stage(Art.BrokenHeart);
        frame.Sentence("The passengers are still waiting.\nGive it another go!");
        popup.replayButton = frame.Choice("TRY AGAIN");
        return frame.Root;
    }

    public static Widget Replay()
    {
        var popup = new ReplayPopup();
        var frame = new PopupFrame(popup, PanelType.ReplayPopup).Window("REPLAY").Closable();
        frame.Stage(Art.ReplayScene);
        frame.Sentence("Start this level again\nfrom the beginning?");
        popup.replayButton = frame.Choice("REPLAY");
        return frame.Root;
    }
}
