using Game.SDK;
using SourceAds;
using Tandrove.Providers;

/// <summary>Reports ad revenue to the attribution service.</summary>
public static class AdjustTracking
{
    public const string IronsourceSdk = "ironsource_sdk";
    public const string ApplovinSdk = "applovin_max_sdk";

    /// <summary>The source is not the one that its name suggests, but those who read the reports rely on it.</summary>
    public static void LogAdmobRevenueAdjust(PaidValue value) =>
        Services.Attribution.TrackAdRevenue(new(IronsourceSdk, CostCenterManager.Amount(value), value.CurrencyCode));

    public static void LogMaxRevenueAdjust(AdInfo info)
    {
        Services.Attribution.TrackAdRevenue(new(
            ApplovinSdk, info.Revenue, AdInfo.Currency, info.NetworkName, info.UnitId, info.Placement));
        Log.Info(FormattableString.Invariant($"Adjust Log: {info.Revenue}"));
    }

    public static void LogEventAdjust(AdType adType, float value, string currency)
    {
        var token = adType == AdType.Interstitial ? EIDType.ADJUST_INTERSTITIAL_AD : EIDType.ADJUST_REWARD_AD;
        Services.Attribution.TrackEvent(ConfigHandler.ValueOf(token), value, currency);
    }
}
