/*
 * Opens popups directly over a plain level instead of playing until they appear. Each story starts
 * with InLevel, then calls the local Show, which asks PanelController for a panel and passes on to
 * Snap. Snap lets the popup settle before it takes the picture, and is called alone when a popup
 * is already open or was opened in some other way.
 */
namespace Tandrove.Editor;

/// <summary>Each popup over a level, among them those that play never opens.</summary>
public static class PopupStories
{
    /// <summary>
    /// Must outlast the opening movement of the slowest popup, or its picture shows it half open.
    /// </summary>
    private const float SettlingSeconds = 0.9f;

    [Story("popup-notice")]
    public static void Notices(Studio studio)
    {
        using var game = InLevel(studio);
        Show(studio, game, "hard-level", PanelType.WarningHard);
        Show(studio, game, "one-space-left", PanelType.OneSpaceLeftPopup);
        Show(studio, game, "out-of-space", PanelType.OutOfSpacePopup);
        // The pattern holds both when the popup is gone and when it has stopped running. Without
        // this wait the message could be photographed together with it.
        game.RunUntil(() => World.Find<OutOfSpacePopup>() is not { IsRunning: true });

        MessagePanel.Instance!.SetUp("No Ads to show right now, try later", "NO ADS");
        Snap(studio, game, "message");
        MessagePanel.Instance.Close();
        UINoInternetPanel.Instance!.Setup(null);
        Snap(studio, game, "no-internet");
    }

    [Story("popup-loss")]
    public static void Losses(Studio studio)
    {
        using var game = InLevel(studio);
        Show(studio, game, "replay", PanelType.ReplayPopup);
        Show(studio, game, "revive", PanelType.ContinuePopup);
        Show(studio, game, "level-failed", PanelType.LevelFailPopup);

        // With every slot open, a revive can only sort.
        GameController.CloseScreens();
        // The screens are closed first so that the board can take the clicks. Settling after each
        // click lets the slot open before the condition is tested again.
        while (BoardDriving.Station.HasLockedSlot)
        {
            game.Click(BoardDriving.Station.addPoint);
            game.Settle();
        }

        Show(studio, game, "revive-every-slot-open", PanelType.ContinuePopup);
    }

    [Story("popup-offer")]
    public static void Offers(Studio studio)
    {
        using var game = InLevel(studio);
        // The booster itself goes along as the popup's data, and its name in lower case tells the
        // pictures apart, as in "vip".
        foreach (var booster in Enum.GetValues<BoosterType>().Except([BoosterType.None]))
            Show(studio, game, booster.ToString().ToLowerInvariant(), PanelType.BuyBoosterPopup, booster);
        Show(studio, game, "extra-slot", PanelType.BuyMoreSlot);

        // Leaves exactly one life missing. The order counts: endless lives are cancelled before a
        // life is used, and filling up after UseLife would undo it.
        LifeManager.CancelInfinity();
        LifeManager.LifeCount = Config.GameConfig.maxLife;
        LifeManager.UseLife();
        Show(studio, game, "lives", PanelType.BuyLifePopup);
        Show(studio, game, "infinite-lives", PanelType.RewardInfinityLife);
    }

    [Story("popup-settings")]
    public static void Settings(Studio studio)
    {
        using var game = InLevel(studio);
        // Stored before the popup opens, so that the popup can pick the value up when it does.
        Preferences.Set(nameof(ToggleSettingType.Vibra), 0);
        Show(studio, game, moment: null, PanelType.SettingPopup);
    }

    [Story("popup-daily-gift")]
    public static void Gifts(Studio studio)
    {
        using var game = InLevel(studio);
        Show(studio, game, "fresh", PanelType.DailyGift);
        // The popup stays open after its first picture, so both claims go to this instance and
        // only Snap is needed for the second.
        var popup = World.Find<DailyGiftPopup>()!;
        game.Click(popup.hourReward.claimButton);
        game.Click(popup.stepRewards[0].claimButton);
        Snap(studio, game, "claimed");
    }

    private static Driver InLevel(Studio studio)
    {
        var game = studio.Start();
        CurrencyManager.AddCoin(850);
        game.OpenLevel(BoardDriving.PlainLevel);
        game.RunSeconds(1.5f);
        return game;
    }

    /// <summary>
    /// A null moment names the picture after the story alone. The data is whatever the panel type
    /// expects, such as the booster on offer.
    /// </summary>
    private static void Show(Studio studio, Driver game, string? moment, PanelType type, object? data = null)
    {
        PanelController.ShowPanel(type, data, overlay: false, null);
        Snap(studio, game, moment);
    }

    private static void Snap(Studio studio, Driver game, string? moment)
    {
        game.RunSeconds(SettlingSeconds);
        studio.Snap(moment);
    }
}
