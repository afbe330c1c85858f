/// <summary>Sells the unlocking of one particular slot, for coins or an advertisement.</summary>
public sealed class BuyMoreSlotPopup : Panel
{
    private const BoosterType Sold = BoosterType.AddSlot;

    public Button claimAdsBtn = null!;
    public Button buyBtn = null!;
    public Label price = null!;

    /// <summary>
    /// The slot on offer, replaced at each Setup. While it is null, neither way of paying takes
    /// coins or unlocks anything.
    /// </summary>
    private HoldingPoint? _point;
    private BoosterData _data = null!;

    private int Price => _data.price;

    /// <summary>
    /// Looks the booster up once, since the type sold is constant. It has to run before Setup,
    /// which reads the price from the row found here.
    /// </summary>
    public override void PostInit()
    {
        claimAdsBtn.Clicked += OnAdsClicked;
        buyBtn.Clicked += BuyGoldClicked;
        _data = BoosterData.FindEntity(row => row.type == Sold)!;
    }

    /// <param name="data">The slot.</param>
    public override void Setup(object? data) => (_point, price.Text) = ((HoldingPoint?)data, $"{Price}");

    /// <summary>
    /// Withdraws the offer as soon as the level is lost, checked on every frame because play can
    /// end while the popup is open.
    /// </summary>
    protected override void OnFrame()
    {
        if (LevelMaker.Instance.isLose)
            Close();
    }

    private void BuyGoldClicked()
    {
        Log.Info($"Here {Price}");
        // The slot is tested first, so without one CanPay is not even asked.
        if (_point == null || !Till.CanPay(Price))
            return;

        Till.Take(Price);
        LevelAnalytics.Spend(Till.Receipt("buy_more_slot", Price));
        Till.ReportBoosterEarned(Sold, BuyType.Coin);
        GrantReward();
        TrackingCenter.LogBoosterBought(Sold, BuyType.Coin);
    }

    private void OnAdsClicked() => this.AskForAd(AdType.Rewarded, paid =>
    {
        // Tested when the answer arrives, not at the click, because the advertisement runs in
        // between.
        if (!paid || _point == null)
            return;

        GrantReward();
        Till.ReportBoosterBoughtWithAd(Sold);
    });

    /// <summary>
    /// Shared by both ways of paying, which have each checked that the slot is not null. The
    /// unlocking uses the booster at once, so its use is logged here and its purchase by the
    /// callers.
    /// </summary>
    private void GrantReward()
    {
        _point!.Unlock();
        Close();
        TrackingCenter.LogBoosterUsed(Sold, LevelController.CURRENT_LEVEL);
    }
}
