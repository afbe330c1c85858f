/*
 * Init links the active children into a chain, subscribes to the event hubs, reads the pacing
 * rules and starts the app-open ads. Loads and shows then go to the head of the chain, and what
 * becomes of a show comes back through the hubs: opening halts the game, closing or failing
 * resumes it, and closing also loads the next ad. The pacing rules read allowShowOpenAds and
 * _isHalted to keep app-open ads from covering another ad. Init must come before any load or show,
 * since the chain starts empty.
 */
namespace SourceAds;

/// <summary>
/// The ad facade. It hands banners, interstitials and rewarded ads to the first mediation controller among its
/// children, and halts time and sound while one of them covers the screen.
/// </summary>
public sealed partial class AdsController : Behaviour
{
    public Action? mediationInitCallback;
    public bool firstTimeBanner = true;
    public bool allowShowBanner;
    public bool allowShowOpenAds = true;

    private List<IAdsController> _adsControllers = [];

    // An interstitial or a rewarded ad is on the screen.
    private bool _isHalted;

    /// <summary>
    /// Throws when the list is empty, which is the case before Init and when no child is active.
    /// </summary>
    private IAdsController Mediation => _adsControllers[0];

    public void Init()
    {
        Common.Log("Init AdsController");
        _adsControllers = [];
        foreach (var child in Owner.Children.Where(child => child.ActiveInScene))
        {
            var controller = child.Get<IAdsController>();
            // The previous controller learns of this one before this one is initialised. Children
            // A, B and C give the links A to B and B to C, and C gets none.
            _adsControllers.LastOrDefault()?.SetNext(controller);
            _adsControllers.Add(controller);
            controller.Init(this, mediationInitCallback);
        }

        ListenToHubs();
        LoadRule();
        // The rules were just read from stored preferences; a finished remote fetch may have
        // changed them, so they are read again.
        FirebaseManager.OnFetchDataDone += LoadRule;
        InitAppOpenAds();
    }

    public void ShowBanner()
    {
        allowShowBanner = true;
        if (firstTimeBanner)
        {
            LoadBanner();
            firstTimeBanner = false;
        }

        Mediation.ShowBanner();
    }

    public void HideBanner()
    {
        allowShowBanner = false;
        Mediation.HideBanner();
    }

    public void LoadBanner() => Mediation.LoadBanner(BannerType.BANNER);

    public void LoadInterstitial() => Mediation.LoadInterstitial();

    public void LoadRewarded() => Mediation.LoadRewardedVideo();

    public bool IsReadyShowInterstitial() => Mediation.IsInterstitialReady();

    public bool IsRewardedAdAvailable() => Mediation.IsRewardedVideoReady();

    public async Task<bool> ShowInterstitial(string? placement, Action<bool>? onShow, CancellationTokenSource? cts)
    {
        if (!IsReadyShowInterstitial())
            return false;

        BeginShow("Here", cts);
        return Mediation.ShowInterstitial(onShow);
    }

    public async Task<bool> ShowRewardedAd(string? placement, Action<bool>? callback, CancellationTokenSource? cts)
    {
        if (!IsRewardedAdAvailable())
            return false;

        BeginShow("Ad available, show now", cts);
        return Mediation.ShowRewardedVideo(callback);
    }

    private void BeginShow(string logLine, CancellationTokenSource? cts)
    {
        Common.Log(logLine);
        // Ends a pending MasterControl.WaitForAd, which would otherwise report that no ad came.
        cts?.Cancel();
        allowShowOpenAds = false;
    }

    /// <summary>
    /// Handlers are added and not removed, so a second call would run each of them twice.
    /// MasterControl.InitAds lets Init through only once.
    /// </summary>
    private void ListenToHubs()
    {
        BannerEvents.onAdLoaded += OnBannerLoaded;
        BannerEvents.onAdClicked += () => allowShowOpenAds = false;

        InterstitialEvents.onAdShowFailed += ResumeGame;
        InterstitialEvents.onAdOpened += () => HaltGame("On Inter Open");
        InterstitialEvents.onAdClosed += OnInterstitialClosed;

        RewardEvents.onAdOpened += () => HaltGame("On Reward Open");
        RewardEvents.onAdClosed += OnRewardedClosed;
        RewardEvents.onAdShowFailed += ResumeGame;
    }

    private void OnBannerLoaded()
    {
        // A banner can finish loading after HideBanner was called, so the last wish decides
        // whether it appears.
        if (allowShowBanner)
            ShowBanner();
        else
            HideBanner();
    }

    private void OnInterstitialClosed()
    {
        ResumeGame();
        allowShowOpenAds = true;
        PrefInfo.SetTimeShowAds(AdType.Interstitial);
        LoadInterstitial();
    }

    private void OnRewardedClosed()
    {
        ResumeGame();
        allowShowOpenAds = true;

        // A player who has just watched an ad is spared an interstitial for as long as after one.
        PrefInfo.SetTimeShowAds(AdType.Rewarded);
        PrefInfo.SetTimeShowAds(AdType.Interstitial);
        LoadRewarded();
    }

    private void HaltGame(string logLine)
    {
        Common.Log(logLine);
        Clock.Scale = 0;
        _isHalted = true;
        AudioManager.Instance.ChangePitch(0);
    }

    /// <summary>A show can fail after it has opened, and then the sound must come back as well.</summary>
    private void ResumeGame()
    {
        Clock.Scale = 1;
        // A show that fails before it opens never changed the pitch, so the sound is left alone
        // then.
        if (_isHalted)
            AudioManager.Instance.ChangePitch(1);

        _isHalted = false;
    }
}
