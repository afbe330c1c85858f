using SourceAds;
using Tandrove.Providers;

/// <summary>The one entry for every ad request, and the object that keeps the ad stack alive across scenes.</summary>
public sealed partial class MasterControl : Behaviour
{
    private const string NoAdsMessage = "No Ads to show right now, try later";

    public bool skipFirstOpen;

    /// <summary>The ad stack is never started, and every request answers true at once.</summary>
    public bool isTesting;

    public bool skipFirebase;
    public AdsController adsController = null!;
    public AdjustAccess? adjustAccess;

    private CancellationTokenSource _cts = new();
    private bool _initAds;

    static MasterControl() => ProcessState.OnReset(() => (Instance, AllowShowAds) = (null!, true));

    public static MasterControl Instance { get; private set; } = null!;

    /// <summary>Off when remote configuration has blocked the ads of this build; requests then answer true.</summary>
    public static bool AllowShowAds { get; set; } = true;

    public void InitAds()
    {
        if (isTesting || _initAds)
            return;

        _initAds = true;
        Log.Info("MC Init Ad");
        adsController.Init();
        adjustAccess?.Init();
        adjustAccess?.StartManual();
    }

    /// <summary>
    /// The result is true when the ad started or none is needed. The completion hears how it ended, once; it hears
    /// nothing of a banner that is shown, of a type that is not served, or when the task ends with an error.
    /// </summary>
    public async Task<bool> ShowAd(AdType adType, Action<bool>? onComplete, string? placement = null)
    {
        if (isTesting)
            return Answer(onComplete, true);

        if (!AllowShowAds)
        {
            Answer(onComplete, true);
            Log.Info($"Allow show ads: {AllowShowAds}");
            return true;
        }

        if (!IsAllowShowAd(adType))
            return Refuse(adType, onComplete);
        if (!AdAvailable(adType))
            return ReportUnavailable(adType, onComplete);

        switch (adType)
        {
            case AdType.Banner:
                ShowBanner();
                return true;
            case AdType.Interstitial:
                return await ShowInterstitialAd(placement, onComplete, _cts);
            case AdType.Rewarded:
                return await ShowRewardedAd(placement, onComplete, _cts);
            case AdType.OpenAds:
                BgAdBlock.ShowImmediately();
                return adsController.ShowOpenAppAd(onComplete);
            default:
                return false;
        }
    }

    public bool IsAllowShowAd(AdType type) => type switch
    {
        AdType.Interstitial => adsController.IsAllowShowInterstitial(),
        AdType.Rewarded => adsController.IsAllowShowReward(),
        AdType.OpenAds => adsController.IsAllowShowOpenAppAd(),
        _ => true,
    };

    public bool AdAvailable(AdType type) => type switch
    {
        AdType.Interstitial => adsController.IsReadyShowInterstitial(),
        AdType.Rewarded => adsController.IsRewardedAdAvailable(),
        AdType.OpenAds => adsController.IsOpenAppAdAvailable(),
        _ => true,
    };

    public void LoadAd(AdType type)
    {
        Action? load = type switch
        {
            AdType.Banner => adsController.LoadBanner,
            AdType.Interstitial => adsController.LoadInterstitial,
            AdType.Rewarded => adsController.LoadRewarded,
            AdType.OpenAds => adsController.LoadAppOpenAd,
            _ => null,
        };
        load?.Invoke();
    }

    public void ShowBanner()
    {
        if (AllowShowAds)
            adsController.ShowBanner();
        else
            Common.Log("Ads are switched off, so no banner is shown");
    }

    public Task<bool> ShowInterstitialAd(string? placement, Action<bool>? callback, CancellationTokenSource? cts) =>
        adsController.ShowInterstitial(placement, callback, cts);

    public Task<bool> ShowRewardedAd(string? placement, Action<bool>? rewardCallBack, CancellationTokenSource? cts) =>
        adsController.ShowRewardedAd(placement, rewardCallBack, cts);

    protected override void OnWake()
    {
        App.LowMemory += GC.Collect;
        if (Instance != null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Log.Info("inject status firebase");
        FirebaseManager.IsActivating = () => !skipFirebase;
        Owner.IsKeptAcrossScenes = true;
        PrefInfo.OpenGame();
        adsController = Owner.FindBelow<AdsController>()!;
        adjustAccess = Owner.FindBelow<AdjustAccess>();
        InitAds();
        Services.MobileAds.RaisesCallbacksOnMainThread = true;
    }

    private static bool Answer(Action<bool>? onComplete, bool answer)
    {
        AdCompletion.Answer(ref onComplete, answer);
        return answer;
    }

    private bool Refuse(AdType adType, Action<bool>? onComplete)
    {
        Log.Info("Not allow show ad, rule ads");
        Answer(onComplete, false);

        // What holds app-open ads back, such as a click on the banner, spares the player only the next one.
        if (adType == AdType.OpenAds)
            adsController.allowShowOpenAds = true;

        return false;
    }

    private bool ReportUnavailable(AdType adType, Action<bool>? onComplete)
    {
        Log.Info("No ads available");
        LoadAd(adType);
        if (adType == AdType.Rewarded)
            MessagePanel.Instance?.SetUp(NoAdsMessage, "NO ADS");

        return Answer(onComplete, false);
    }
}
