/// <summary>Takes the coins for what the popups sell, and reports what was earned and spent.</summary>
public static class Till
{
    /// <summary>A player who is short is sent to the shop.</summary>
    public static bool CanPay(int price, Action? whenShort = null)
    {
        if (CurrencyManager.Coin >= price)
            return true;

        whenShort?.Invoke();
        EventDispatcher.Instance.PostEvent(EventID.GoToShop);
        return false;
    }

    public static void Take(int price)
    {
        CurrencyManager.AddCoin(-price);
        CoinDisplay.ForceUpdate();
    }

    /// <summary>The record of a payment that was just taken. It counts purchases, not coins.</summary>
    public static ResourcesTracking Receipt(string item, int price) =>
        Record(CurrencyType.coin, item, balance: CurrencyManager.Coin + price);

    public static void ReportBoosterEarned(BoosterType type, BuyType paidWith) => LevelAnalytics.Earn(Record(
        Util.ParseEnum<CurrencyType>(BuyBoosterPopup.ParseCurrencyString(type)),
        paidWith == BuyType.Coin ? "gameplay_purchase" : "gameplay_ad_reward",
        BoosterManager.GetCount(type)));

    public static void ReportBoosterBoughtWithAd(BoosterType type)
    {
        TrackingCenter.LogAdsBooster($"Booster_{type}", LevelController.CURRENT_LEVEL);
        ReportBoosterEarned(type, BuyType.Ads);
        TrackingCenter.LogBoosterBought(type, BuyType.Ads);
    }

    /// <summary>Reports a reward that was just paid, for the level before the current one.</summary>
    public static void ReportLevelReward(string item, int reward)
    {
        var record = Record(CurrencyType.coin, item, balance: CurrencyManager.Coin - reward);
        (record.level, record.amount) = (record.level - 1, reward);
        LevelAnalytics.Earn(record);
    }

    private static ResourcesTracking Record(CurrencyType currency, string item, int balance) => new()
    {
        level = LevelController.CURRENT_LEVEL,
        level_mode = GameController.GameMode,
        resources_currency = currency,
        amount = 1,
        balance = balance,
        item = item,
        item_type = "",
        booster = "",
    };
}
