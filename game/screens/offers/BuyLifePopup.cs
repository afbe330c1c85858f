/// <summary>Sells a refill of lives for coins, or one life for an advertisement.</summary>
public sealed partial class BuyLifePopup : Panel
{
    // More than can be held; the store caps it.
    private const int RefillLives = 20;

    public TimeCountdown timeCountdown = null!;
    public Label priceRefill = null!;
    public LifeDisplay currentLive = null!;
    public Button closeButton = null!;
    public Button refillButton = null!;
    public Button adsButton = null!;
    public LifeZone lifeZone = null!;

    private static int Price => Config.GameConfig.fullLifePrice;

    public override void PostInit()
    {
        // Handlers run in the order they were added, so the popup closes before the close is
        // logged. The Close that ends a purchase does not pass through here and logs no such
        // status.
        closeButton.Clicked += Close;
        closeButton.Clicked += TrackingClose;
        refillButton.Clicked += OnRefillClicked;
        adsButton.Clicked += OnAdsClicked;
        LifeZone.ShowStoreTime(timeCountdown);
        this.ListenWhileAlive(EventID.RechargeLife, OnRechargeLife);
    }

    /// <param name="data">False when the player may not leave without a life.</param>
    public override void Setup(object? data)
    {
        // Only a literal false hides the button. Null, true or an object of another kind leaves it
        // showing.
        closeButton.SetActive(data is not false);
        currentLive.UpdateLifeText();
        priceRefill.Text = $"{Price}";
    }

    private static void TrackingClose() => TrackingCenter.LogPopupMoreLife(MoreLifeStatus.MoreLife_Close);

    /// <summary>
    /// Refills for coins. When the coins fall short, CanPay gets Refuse as its callback, and
    /// nothing is taken or granted.
    /// </summary>
    private void OnRefillClicked()
    {
        if (!Till.CanPay(Price, whenShort: () => Refuse(MoreLifeStatus.MoreLife_Coin_NotEnough)))
            return;

        // The gain must be worked out before Recharge raises the count. With a maximum of 5 and 2
        // lives it is 3, whereas after the refill the same sum would give 0.
        CloseAfterGaining(Config.GameConfig.maxLife - LifeManager.LifeCount);
        Till.Take(Price);
        Recharge(RefillLives, resetTimeCount: true);

        var receipt = Till.Receipt("refill_heart", Price);
        receipt.item_type = receipt.booster = null;
        LevelAnalytics.Spend(receipt);
        TrackingCenter.LogPopupMoreLife(MoreLifeStatus.MoreLife_Coin);
    }

    /// <summary>
    /// Grants the life once the advertisement is answered as paid. The gain is a fixed 1, so here
    /// Recharge can come before the flight without spoiling a sum.
    /// </summary>
    private void OnAdsClicked() => this.AskForAd(AdType.Rewarded, paid =>
    {
        if (!paid)
        {
            Refuse(MoreLifeStatus.MoreLife_Ad_NotAvailable);
            return;
        }

        Recharge(1, resetTimeCount: false);
        CloseAfterGaining(1);
        TrackingCenter.LogPopupMoreLife(MoreLifeStatus.MoreLife_Ad);
    });

    // A player who cannot pay must still have a way out.
    private void Refuse(MoreLifeStatus reason)
    {
        TrackingCenter.LogPopupMoreLife(reason);
        closeButton.SetActive(true);
    }

    /// <summary>
    /// Changes the stored lives first, because the zone and the label are then redrawn from them.
    /// </summary>
    private void Recharge(int lives, bool resetTimeCount)
    {
        LifeManager.Recharge(lives, raiseEvent: true, resetTimeCount);
        LifeZone.ForceUpdate();
        currentLive.UpdateLifeText();
    }

    /// <summary>
    /// Marks the popup as waiting and leaves the closing to the end of the life counter's
    /// animation, so the player sees the gain before the popup goes.
    /// </summary>
    private void CloseAfterGaining(int lives)
    {
        IsWaiting = true;
        lifeZone.LifeChange(lives).OnComplete(Close);
    }

    /// <summary>
    /// Brings back the button that Setup may have hidden: once lives have been recharged, the
    /// player no longer needs to be held here.
    /// </summary>
    private void OnRechargeLife(object? _)
    {
        LifeZone.ForceUpdate();
        closeButton.SetActive(true);
    }
}
