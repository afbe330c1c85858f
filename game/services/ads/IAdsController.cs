/*
 * Lets the facade drive any mediation network through the same load, show and readiness calls,
 * with Init handing each controller its facade.
 */
namespace SourceAds;

public enum BannerType { BANNER, LARGE, SMART }

/// <summary>One mediation controller of the facade's chain. A show answers whether it started.</summary>
public interface IAdsController
{
    void Init(AdsController ctr, Action? callback);

    void LoadBanner(BannerType type);

    bool ShowBanner();

    void HideBanner();

    void LoadInterstitial();

    bool ShowInterstitial(Action<bool>? onShow);

    bool IsInterstitialReady();

    void LoadRewardedVideo();

    bool ShowRewardedVideo(Action<bool>? onRewarded);

    void OnRewarded();

    bool IsRewardedVideoReady();

    void LoadOpenAppAd();

    bool ShowOpenAppAd(Action<bool>? onShow);

    bool IsOpenAppAdReady();

    /// <summary>
    /// At start-up this comes after the controller's own Init but before that of ctr, so ctr should
    /// only be stored here.
    /// </summary>
    void SetNext(IAdsController ctr);

    void CancelDelayLoad();

    bool IsReady();
}
