/// <summary>Turns the events that ask for a screen into that screen.</summary>
public sealed class PanelHandler : Behaviour
{
    /// <summary>
    /// Ties each event to a handler that asks PanelController for a panel. An event without a line
    /// here opens nothing through this class.
    /// </summary>
    protected override void OnStart()
    {
        this.ListenWhileAlive(EventID.LoseLevel, OnLoseLevel);
        this.ListenWhileAlive(EventID.ShowLevelFail, ShowLevelFailed);
        this.ListenWhileAlive(EventID.OpenSetting, ShowOpenSetting);
        this.ListenWhileAlive(EventID.ShowBuyBooster, ShowBuyBooster);
        this.ListenWhileAlive(EventID.BuyLife, ShowBuyLife);
        this.ListenWhileAlive(EventID.OpenReplayPopup, ShowReplayPopup);
        this.ListenWhileAlive(EventID.OpenDailyGift, OpenDailyGift);
        this.ListenWhileAlive(EventID.WinLevel, OnWinLevel);
    }

    /// <summary>
    /// The payload passes through unchecked as an object, so whoever posts the event must send what
    /// the target panel expects. Leaving out the overlay argument takes the default of ShowPanel.
    /// </summary>
    private static void OnLoseLevel(object? data) => PanelController.ShowPanel(PanelType.ContinuePopup, data);

    private static void ShowLevelFailed(object? data) => PanelController.ShowPanel(PanelType.LevelFailPopup, data);

    private static void ShowBuyBooster(object? data) => PanelController.ShowPanel(PanelType.BuyBoosterPopup, data);

    private static void ShowOpenSetting(object? data) => Overlay(PanelType.SettingPopup, data);

    private static void ShowBuyLife(object? data) => Overlay(PanelType.BuyLifePopup, data);

    /// <summary>
    /// The event's data is dropped, and the popup gets the fixed replay title instead, so posting
    /// other data changes nothing.
    /// </summary>
    private static void ShowReplayPopup(object? _) => Overlay(PanelType.ReplayPopup, LevelFailPopup.ReplayTitle);

    private static void OpenDailyGift(object? data) => Overlay(PanelType.DailyGift, data);

    // The board opens the win screens itself, since it has to time them.
    private static void OnWinLevel(object? _)
    {
    }

    /// <summary>
    /// Settings, lives, replay and the daily gift share this path, which keeps the overlay flag in
    /// one place.
    /// </summary>
    private static void Overlay(PanelType screen, object? data) =>
        PanelController.ShowPanel(screen, data, overlay: true);
}
