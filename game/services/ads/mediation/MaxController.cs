/*
 * Connects the game's ad calls to the mediation service through MaxManager, which holds one
 * manager for each format. Init reads the key and the unit ids, then starts the service, and
 * OnInitialized creates the managers and runs the caller's callback. The load, show and readiness
 * calls for a format go straight to its manager. Paid records collect in static lists, which the
 * other part of this class reports.
 */
using Game.SDK;
using Tandrove.Providers;

namespace SourceAds.Mediation.Max;

/// <summary>
/// The adapter to the mediation service. A format can be used only once the service has started and only when it is
/// enabled; asking for it otherwise throws.
/// </summary>
public sealed partial class MaxController : Behaviour, IAdsController
{
    public MaxMediationKey? maxMediationKey;

    /// <summary>A set of bits: interstitial, rewarded, app-open. The banner is always on.</summary>
    public AdType TypeAdsUse;

    public IAdsController? next;

    private AdsController? _adsController;
    private MaxManager _maxManager = new();
    private string sdkKey = "";
    private bool _isReady;

    /// <summary>
    /// Unit ids and queued revenue are static and outlive any one controller, so a reset has to
    /// empty them explicitly.
    /// </summary>
    static MaxController() => ProcessState.OnReset(() =>
    {
        AppOpenAdUnitId = BannerAdUnitId = InterstitialAdUnitId = RewardedAdUnitId = "";
        Array.ForEach([AdImpression, AdImpressionOpen, AdImpressionInter, AdImpressionReward], list => list.Clear());
    });

    public static string AppOpenAdUnitId { get; private set; } = "";
    public static string BannerAdUnitId { get; private set; } = "";
    public static string InterstitialAdUnitId { get; private set; } = "";
    public static string RewardedAdUnitId { get; private set; } = "";

    public void Init(AdsController ctr, Action? callback)
    {
        Common.Log("Init {0}", nameof(MaxController));
        // The new MaxManager holds no managers until OnInitialized runs, so until then a call for
        // any format throws.
        _maxManager = new MaxManager();
        _adsController = ctr;
        sdkKey = ConfigHandler.ValueOf(EIDType.MAX_SDK_KEY);
        // The ids must be set before the service starts, because MaxManager.Init reads these
        // static properties when it creates the managers.
        AppOpenAdUnitId = ConfigHandler.ValueOf(EIDType.MAX_OPEN_AD);
        BannerAdUnitId = ConfigHandler.ValueOf(EIDType.MAX_BANNER_AD);
        InterstitialAdUnitId = ConfigHandler.ValueOf(EIDType.MAX_INTERSTITIAL_AD);
        RewardedAdUnitId = ConfigHandler.ValueOf(EIDType.MAX_REWARD_AD);
        // Without a key the service is not started. The callback does not run and _isReady stays
        // false.
        if (sdkKey.Length == 0)
        {
            Common.Log("Cannot initialize Max SDK with an empty SDK key");
            return;
        }

        // Subscribed before Initialize, so that the event is not missed even if it is raised
        // during that call.
        Services.Mediation.Initialized += () => OnInitialized(callback);
        Services.Mediation.Initialize();
    }

    public void LoadBanner(BannerType type) => _maxManager.Banner.LoadAd();

    public bool ShowBanner() => _maxManager.Banner.ShowAd("", null);

    public void HideBanner() => _maxManager.Banner.HideAd();

    public void LoadInterstitial() => _maxManager.Interstitial.LoadAd();

    public bool ShowInterstitial(Action<bool>? onShow) => _maxManager.Interstitial.ShowAd("", onShow);

    public bool IsInterstitialReady() => _maxManager.Interstitial.IsReady();

    public void LoadRewardedVideo() => _maxManager.Reward.LoadAd();

    public bool ShowRewardedVideo(Action<bool>? onRewarded) => _maxManager.Reward.ShowAd("", onRewarded);

    public void OnRewarded() { }

    public bool IsRewardedVideoReady() => _maxManager.Reward.IsReady();

    public void LoadOpenAppAd() => _maxManager.AppOpen.LoadAd();

    public bool ShowOpenAppAd(Action<bool>? onShow) => _maxManager.AppOpen.ShowAd("", onShow);

    public bool IsOpenAppAdReady() => _maxManager.AppOpen.IsReady();

    public void SetNext(IAdsController ctr) => next = ctr;

    /// <summary>
    /// The components share one token source, so this stops the pending retries of all formats. The
    /// source is renewed at the same time, so later failures can schedule retries again.
    /// </summary>
    public void CancelDelayLoad() => MaxAdComponent.CancelDelay();

    public bool IsReady() => _isReady;

    private void OnInitialized(Action? callback)
    {
        Common.Log("Max SDK Initialized");
        // In testing no managers are created, so calls for a format still throw, although the
        // controller counts as ready and the callback runs.
        if (!MasterControl.Instance.isTesting)
            _maxManager.Init(TypeAdsUse);

        // Set before the callback, so that code run by it already sees IsReady return true.
        _isReady = true;
        callback?.Invoke();
    }
}
