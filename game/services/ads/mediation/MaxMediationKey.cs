/*
 * Holds the ad unit ids of both platforms and picks between them. The properties without a
 * platform prefix look at the static Platform on each read, so changing it switches all instances
 * at once.
 */
namespace SourceAds.Mediation.Max;

public enum DevicePlatform { Android, Ios }

/// <summary>Unit ids for each platform. The adapter takes its own from the identifier table instead.</summary>
public sealed class MaxMediationKey
{
    public string AndroidAppOpenAdUnitId = "";
    public string AndroidBannerAdUnitId = "";
    public string AndroidInterstitialAdUnitId = "";
    public string AndroidRewardedAdUnitId = "";
    public string IosAppOpenAdUnitId = "";
    public string IosBannerAdUnitId = "";
    public string IosInterstitialAdUnitId = "";
    public string IosRewardedAdUnitId = "";

    /// <summary>
    /// Android is the first enum value and so the default too, which means a reset restores the
    /// starting state.
    /// </summary>
    static MaxMediationKey() => ProcessState.OnReset(() => Platform = DevicePlatform.Android);

    public static DevicePlatform Platform { get; set; }

    /// <summary>
    /// Any platform other than Ios selects the Android id.
    /// </summary>
    public string AppOpenAdUnitId => IsIos ? IosAppOpenAdUnitId : AndroidAppOpenAdUnitId;
    public string BannerAdUnitId => IsIos ? IosBannerAdUnitId : AndroidBannerAdUnitId;
    public string InterstitialAdUnitId => IsIos ? IosInterstitialAdUnitId : AndroidInterstitialAdUnitId;
    public string RewardedAdUnitId => IsIos ? IosRewardedAdUnitId : AndroidRewardedAdUnitId;

    private static bool IsIos => Platform == DevicePlatform.Ios;

    public void Validate()
    {
        // Platform keeps this value afterwards, so the four properties return Android ids once
        // Validate has run.
        Platform = DevicePlatform.Android;
        Require(AndroidAppOpenAdUnitId, "App Open");
        Require(AndroidBannerAdUnitId, "Banner");
        Require(AndroidInterstitialAdUnitId, "Interstitial");
        Require(AndroidRewardedAdUnitId, "Rewarded");
    }

    private static void Require(string unitId, string format)
    {
        // A missing id is logged and not thrown, so one call to Validate reports all the empty
        // Android ids.
        if (string.IsNullOrEmpty(unitId))
            Log.Error($"Android {format} Ad Unit Id is empty");
    }
}
