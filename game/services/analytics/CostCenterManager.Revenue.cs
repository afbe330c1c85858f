/*
 * Turns paid records into analytics events. Records come in two kinds, PaidValue from the mobile
 * ads service and AdInfo from the mediation service, and the overloads of Paid bring both to the
 * same six parameters. Mediated revenue and impressions pass through SendMediated, which logs a
 * failing send, while the other methods call Send directly and let an exception reach their
 * caller.
 */
using Tandrove.Providers;

namespace SourceAds;

public static partial class CostCenterManager
{
    public const string LOG_CONTENT_AD_REVENUE = "ad_revenue_sdk";
    public const string AD_IMPRESSION = "ad_impression";
    public const string LOG_CONTENT_OPEN_NATIVE_COSTCENTER = "cc_openad_native_revenue";

    private const string MobileAdsPlatform = "Admob";
    private const string MediationPlatform = "AppLovin";
    private const float MicrosPerUnit = 1e6f;

    public static void LogRevenueSdkGma(PaidValue? value, string unit, int level, string gameMode)
    {
        // A null value is skipped silently, so callers need not check for it.
        if (value != null)
            Send(LOG_CONTENT_AD_REVENUE, [.. LevelParameters(level, gameMode), .. Paid(value, unit)]);
    }

    /// <summary>
    /// Builds a shorter list of its own, with only format, value and currency, although it shares
    /// its event name with Cc_LogMaxOpenNativeRevenueToFirebase, which sends all six.
    /// </summary>
    public static void LogAdRevenueOpenNative(PaidValue value, string adFormat) => Send(
        LOG_CONTENT_OPEN_NATIVE_COSTCENTER,
        [
            new(Predefined.AdFormat, adFormat),
            new(Predefined.Value, Amount(value)),
            new(Predefined.Currency, value.CurrencyCode),
        ]);

    public static void LogAdImpressionGma(PaidValue? value, string unit, int level, string gameMode)
    {
        if (value != null)
            Send(AD_IMPRESSION, Paid(value, unit));
    }

    public static void LogRevenueSdkMax(AdInfo? info, int level, string gameMode) =>
        SendMediated(LOG_CONTENT_AD_REVENUE, info, level, gameMode);

    public static void LogAdImpressionSdk(AdInfo? info, int level, string gameMode) =>
        SendMediated(AD_IMPRESSION, info, level, gameMode);

    public static void Cc_LogMaxOpenNativeRevenueToFirebase(AdInfo? info)
    {
        // The format stands in the place of the unit name too, so the unit id is not part of this
        // event.
        if (info != null)
            Send(LOG_CONTENT_OPEN_NATIVE_COSTCENTER, Paid(info, unit: info.Format, info.Revenue));
    }

    /// <summary>The impression that is sent the moment an app-open ad pays, ahead of its queued reports.</summary>
    internal static void LogImmediateImpression(PaidValue value) => Send(AD_IMPRESSION, Paid(value, "open_ads"));

    /// <summary>
    /// Converts millionths of a currency unit into whole units: 2,500,000 micros give 2.5.
    /// </summary>
    internal static double Amount(PaidValue value) => value.Micros / MicrosPerUnit;

    private static void SendMediated(string name, AdInfo? info, int level, string gameMode)
    {
        // The cast rounds the revenue to single precision before it is sent, so 0.1 goes out as
        // about 0.1000000015. The open-ad event above passes the revenue on without this cast.
        if (info != null)
            SendOrLog(name, [.. LevelParameters(level, gameMode), .. Paid(info, info.UnitId, (float)info.Revenue)]);
    }

    /// <summary>
    /// A PaidValue names neither a network nor a separate format here, so the platform fills the
    /// source as well and the unit fills the format.
    /// </summary>
    private static EventParameter[] Paid(PaidValue value, string unit) =>
        Paid(MobileAdsPlatform, source: MobileAdsPlatform, unit, format: unit, Amount(value), value.CurrencyCode);

    private static EventParameter[] Paid(AdInfo info, string unit, double revenue) =>
        Paid(MediationPlatform, info.NetworkName, unit, info.Format, revenue, AdInfo.Currency);

    private static EventParameter[] Paid(
        string platform, string source, string unit, string format, double value, string currency) =>
    [
        new(Predefined.AdPlatform, platform),
        new(Predefined.AdSource, source),
        new(Predefined.AdUnitName, unit),
        new(Predefined.AdFormat, format),
        new(Predefined.Value, value),
        new(Predefined.Currency, currency),
    ];
}
