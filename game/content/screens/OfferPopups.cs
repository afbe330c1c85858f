namespace Tandrove.Content;

/// <summary>The offers of a booster and of a slot, for coins or for an advertisement.</summary>
public static class OfferPopups
{
    /// <summary>The popup fills in the title, picture, text and price of whichever booster it offers.</summary>
    public static Widget Booster()
    {
        var popup = new BuyBoosterPopup();
        var frame = new PopupFrame(popup, PanelType.BuyBoosterPopup).Window("", Tone.Purple).Closable();
        frame.Purse();
        popup.icon = frame.Stage(Art.ShuffleScene);
        popup.description = frame.Sentence("");
        (popup.buyGold, popup.priceText, popup.claimAds) = frame.Payment("USE NOW", "USE NOW");
        return frame.Root;
    }

    public static Widget ExtraSlot()
    {
        var popup = new BuyMoreSlotPopup();
        var frame = new PopupFrame(popup, PanelType.BuyMoreSlot).Window("EXTRA SLOT", Tone.Purple).Closable();
        frame.Purse();
        frame.Stage(Art.AddSlotScene);
        frame.Sentence("Open one more parking\nslot for this level");
        (popup.buyBtn, popup.price, popup.claimAdsBtn) = frame.Payment("OPEN", "OPEN");
        return frame.Root;
    }
}
