/// <summary>The display over a level: its number, passengers left, coins, lives, boosters and tutorial.</summary>
public sealed class GameplayUI : Behaviour
{
    private const int FramesUntilQueueStands = 30;
    private const float CountUpSeconds = 0.2f;

    private static readonly Vector2 BarWithoutBanner = new(0, 45);

    public PassengerCounter passengerCounter = null!;
    public LevelDisplay levelDisplay = null!;
    public LifeZone lifeZone = null!;
    public CoinZone coinZone = null!;
    public TutorialLevelUi tutorialLevelUi = null!;
    public Widget boosterZone = null!;

    /// <summary>
    /// Tells ShowQueue whether a passenger count arrived by event during its wait.
    /// </summary>
    private bool _hasFreshCount;

    /// <summary>Lowers a bar of boosters into the banner's room, on a device that shows none.</summary>
    public static void CloseBannerGap(Widget bar)
    {
        if (DeviceTypeChecker.ExceptBannerDevice())
            bar.AnchoredPosition = BarWithoutBanner;
    }

    /// <summary>
    /// Either way the replay goes through ReplayProcess; only the advertisement before it depends
    /// on the setting.
    /// </summary>
    public void ReplayButtonClicked()
    {
        if (ScreenAds.PrecedeReplays)
            GameController.ShowAd(AdType.Interstitial, GameController.ReplayProcess, null);
        else
            GameController.ReplayProcess(true);
    }

    protected override void OnEnable() => CloseBannerGap(boosterZone);

    protected override void OnStart()
    {
        this.ListenWhileAlive(EventID.PlayGame, OnPlayGame);
        this.ListenWhileAlive(EventID.UpdatePassengerCounter, OnUpdatePassengerCounter);
        this.ListenWhileAlive(EventID.Replay, OnReplay);
        this.ListenWhileAlive(EventID.AddCoin, OnAddCoin);
        ShowBanner();
    }

    private static void ShowBanner() => GameController.ShowAd(AdType.Banner, null, null);

    private void OnPlayGame(object? _)
    {
        ShowBanner();
        levelDisplay.UpdateLatestLevelText();
        ShowQueue().Forget();
    }

    private async Task ShowQueue()
    {
        // Cleared before the wait, so that a count left over from the previous level does not pass
        // for a new one.
        _hasFreshCount = false;
        // The starting total is read only after these 30 frames. The wait is bound to WhileLevel,
        // so it belongs to the level that began it.
        await Wait.Frames(FramesUntilQueueStands, GameController.WhileLevel);

        // Someone may have boarded already, and the full count would then be wrong.
        if (!_hasFreshCount)
            passengerCounter.SetCount(LevelMaker.Instance.exitArea.passengerController.TotalPassengersInStart);
        if (!TutorialLevel.TutorialAvailable())
            return;

        // The flag goes up before the board is shown, so code that runs while the board opens
        // already finds it set.
        TutorialLevel.IsShowingTut = true;
        tutorialLevelUi.ShowBoard();
    }

    private void OnUpdatePassengerCounter(object? remaining)
    {
        // Set before the count is shown; from here on ShowQueue leaves the counter alone. The
        // payload must be an int.
        _hasFreshCount = true;
        passengerCounter.SetCount((int)remaining!);
    }

    private void OnReplay(object? _)
    {
        LifeZone.ForceUpdate();
        // This only plays the floating "-1". The life itself is taken elsewhere, as LevelFailPopup
        // does before it posts the event.
        lifeZone.UseLife();
        BoosterType.VIP.Use(false);
    }

    /// <summary>
    /// The store already holds the new total, so the count starts at the total less the amount:
    /// with 120 coins after a gain of 20, it runs from 100 to 120. The other coin displays catch up
    /// once it has finished.
    /// </summary>
    private void OnAddCoin(object? amount) => coinZone
        .DoAnimation(CurrencyManager.Coin - (int)amount!, CurrencyManager.Coin, CountUpSeconds)
        .OnComplete(CoinDisplay.ForceUpdate);
}
