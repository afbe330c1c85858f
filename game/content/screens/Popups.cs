/*
 * Registers a builder for popups that are opened by type, and builds two message popups straight
 * into the scene. Those two are given PanelType.None, since no template is registered for them,
 * and BuildMessages puts them on a canvas of their own.
 */
namespace Tandrove.Content;

/// <summary>The popups that open by type, each under its type's name, and the two that stand in the scene.</summary>
public static class Popups
{
    public static void AddTo(Catalogue catalogue)
    {
        // The key is the enum value's name, and the builder is passed on without being called. A
        // new type needs a line below, or one in MainInterface.AddTo, to have a template.
        void Add(PanelType type, Func<SceneObject> build) => catalogue.AddTemplate(type.ToString(), build);

        Add(PanelType.OutOfSpacePopup, Notices.OutOfSpace);
        Add(PanelType.OneSpaceLeftPopup, Notices.OneSpaceLeft);
        Add(PanelType.WarningHard, HardLevelWarning.Build);
        Add(PanelType.ContinuePopup, LossPopups.Revive);
        Add(PanelType.LevelFailPopup, LossPopups.LevelFailed);
        Add(PanelType.ReplayPopup, LossPopups.Replay);
        Add(PanelType.BuyBoosterPopup, OfferPopups.Booster);
        Add(PanelType.BuyMoreSlot, OfferPopups.ExtraSlot);
        Add(PanelType.BuyLifePopup, LifePopups.Refill);
        Add(PanelType.RewardInfinityLife, LifePopups.InfiniteLives);
        Add(PanelType.SettingPopup, SettingsScreen.Build);
        Add(PanelType.DailyGift, DailyGiftScreen.Build);
    }

    public static void BuildMessages()
    {
        var canvas = Canvases.Create(CanvasOrder.Messages);
        canvas.Add(new InitComponent { initOnAwake = true, initOnStart = false });
        // Without its world pose the popup takes its place from the canvas. NoInternet is attached
        // after it, and so lies on top if both show.
        Message().SetParent(canvas, keepWorldPose: false);
        NoInternet().SetParent(canvas, keepWorldPose: false);
    }

    private static Widget Message()
    {
        var panel = new MessagePanel();
        var frame = new PopupFrame(panel, PanelType.None).Window("NOTICE").Closable();
        frame.Row(200).Picture(Art.Warning, scale: 0.8f);

        // Narrow, so that a short message breaks near its middle.
        panel.messageText = frame.Sentence("", width: 500);
        frame.Choice("OK").Clicked += panel.Close;
        return frame.Root;
    }

    private static Widget NoInternet()
    {
        var panel = new UINoInternetPanel();
        var frame = new PopupFrame(panel, PanelType.None).Window("NO INTERNET", Tone.Red).Closable();
        frame.Stage(Art.NoInternet);
        frame.Sentence("You seem to be offline. Check your connection and try again.");
        frame.Choice("OK").Clicked += panel.Close;
        // Comes last, when the contents of the window already exist.
        panel.PostInit();
        return frame.Root;
    }
}
