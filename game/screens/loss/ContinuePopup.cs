/// <summary>Offers to go on with a lost level, for coins or an advertisement. A refusal replays the level.</summary>
public sealed class ContinuePopup : Panel
{
    public Button reviveButton = null!;
    public Button closeButton = null!;
    public Button payCoinButton = null!;
    public Label priceText = null!;
    public CoinZone coinZone = null!;
    public Image picture = null!;
    public Label offer = null!;

    /// <summary>What the offer shows while a slot is left to open, and once every slot is open.</summary>
    public (Sprite Picture, string Words) slotAndSort, sortOnly;

    private static int Price => Config.GameplayConfig.priceCoinContinue;

    public override void PostInit()
    {
        reviveButton.Clicked += ReviveClick;
        closeButton.Clicked += CloseClick;
        payCoinButton.Clicked += PayCoinClick;
    }

    public override void Setup(object? data)
    {
        priceText.Text = $"{Price}";

        // A revive opens the next locked slot, and with none left it runs the Sort alone.
        (picture.Sprite, offer.Text) = LevelMaker.Instance.exitArea.HasLockedSlot ? slotAndSort : sortOnly;
    }

    public void ShowLevelFailed() => this.PostEvent(EventID.ShowLevelFail);

    protected override void OnEnable()
    {
        GameController.GAME_STATE = GameState.EndGame;
        GameController.BlockAll(false, BlockReason.Loss);
    }

    private void PayCoinClick()
    {
        if (!Till.CanPay(Price, whenShort: () => TrackingCenter.LogPopupRevive(ReviveStatus.Revive_Coin_NotEnough)))
            return;

        Till.Take(Price);
        GrantReward();
        LevelAnalytics.Spend(Till.Receipt("revive", Price));
        TrackingCenter.LogBoosterBoughtRevive(BuyType.Coin);
        TrackingCenter.LogPopupRevive(ReviveStatus.Revive_Coin);
    }

    private void ReviveClick() => this.AskForAd(AdType.Rewarded, paid =>
    {
        if (!paid)
        {
            TrackingCenter.LogPopupRevive(ReviveStatus.Revive_Ad_NotAvailable);
            return;
        }

        GrantReward();
        TrackingCenter.LogAdsBooster("Endgame_Revive", LevelController.CURRENT_LEVEL);
        TrackingCenter.LogBoosterBoughtRevive(BuyType.Ads);
        TrackingCenter.LogPopupRevive(ReviveStatus.Revive_Ad);
    });

    private void CloseClick() => this.AskForAd(AdType.Interstitial, _ =>
    {
        TrackingCenter.LogPopupRevive(ReviveStatus.Revive_Reject);
        Close();
        GameController.ReplayProcess(true);
    });

    private void GrantReward()
    {
        GameController.GAME_STATE = GameState.Ingame;
        TrackingCenter.LogBoosterUsedRevive(LevelController.CURRENT_LEVEL);
        Close();
        this.PostEvent(EventID.Revive);
    }
}
