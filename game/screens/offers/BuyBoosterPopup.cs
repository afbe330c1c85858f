/// <summary>Sells a slot or one use of a booster, for coins or an advertisement, and uses it at once.</summary>
public sealed class BuyBoosterPopup : Panel
{
    public Image? titleArt;
    public Label priceText = null!;
    public Label description = null!;
    public Button buyGold = null!;
    public Button claimAds = null!;
    public Image icon = null!;

    private BoosterData _data = null!;

    /// <summary>The booster's name as a currency of the reports.</summary>
    public static string ParseCurrencyString(BoosterType type) => type switch
    {
        BoosterType.Shuffle => "shuffle",
        BoosterType.Sort => "sort",
        BoosterType.VIP => "vip",
        BoosterType.AddSlot => "more_slot",
        _ => "",
    };

    public override void PostInit()
    {
        claimAds.Clicked += OnClaimAdsClick;
        buyGold.Clicked += OnBuyGold;
    }

    /// <param name="data">The booster's type.</param>
    public override void Setup(object? data)
    {
        _data = BoosterData.FindEntity(row => row.type == (BoosterType)data!)!;
        titlePanel!.Text = _data.name.ToUpperInvariant();
        (icon.Sprite, priceText.Text, description.Text) = (_data.art_popup, $"{_data.price}", _data.description);
        titleArt?.Sprite = _data.art_title_popup;
    }

    // The board plays on behind the offer, and nothing that it sells can save a level once that is lost.
    protected override void OnFrame()
    {
        if (LevelMaker.Instance.isLose)
            Close();
    }

    private static void OnUseBooster(BoosterType type)
    {
        Log.Info($"Use{type}");
        GameController.StartBooster(type);
    }

    private void OnBuyGold()
    {
        var (type, price) = (_data.type, _data.price);
        if (!Till.CanPay(price) || !Use())
            return;

        Till.Take(price);
        Till.ReportBoosterEarned(type, BuyType.Coin);
        LevelAnalytics.Spend(Till.Receipt($"buy_{type}".ToLowerInvariant(), price));
        TrackingCenter.LogBoosterBought(type, BuyType.Coin);
    }

    private void OnClaimAdsClick()
    {
        if (GameController.CanUseBooster(_data.type))
            this.AskForAd(AdType.Rewarded, OnAdAnswered);
        else
            Close();
    }

    private void OnAdAnswered(bool paid)
    {
        if (paid && Use())
            Till.ReportBoosterBoughtWithAd(_data.type);
    }

    /// <summary>False when the booster cannot be used now.</summary>
    private bool Use()
    {
        Close();
        return GameController.CanUseBooster(_data.type)
            && BoosterManager.UseBooster(_data.type, checkRemain: false, OnUseBooster);
    }
}
