/*
 * Keeps one app-open ad loaded, shows it on request or when the app returns to the foreground, and
 * replaces it afterwards. InitAppOpenAds starts the service, whose callback loads the first ad and
 * then begins listening to the app state. A loaded ad arrives in OnAppOpenAdLoaded, which stores
 * it and wires its events. ShowOpenAppAd keeps the caller's completion in _openAdCallback, and the
 * ad's close or failure event answers it and arranges the next load. The pacing rules also read
 * _isShowingAd and refuse an app-open ad while it is set.
 */
using Game.SDK;
using Tandrove.Providers;

namespace SourceAds;

public sealed partial class AdsController
{
    internal const string OpenAdEvent = "OPENAD";
    internal const string OpenAdTestUnit = "test-unit-app-open";
    /// <summary>
    /// Wait before the next load when an ad has failed to present; an ad that was closed is
    /// replaced at once.
    /// </summary>
    internal const float OpenAdReloadDelay = 1;

    internal static readonly TimeSpan OpenAdShelfLife = TimeSpan.FromHours(4);

    public string openAdsIDAndroid = "";
    public bool testOpenAds;
    public string openAdsAndroidTestID = OpenAdTestUnit;

    private IAppOpenAd? _appOpenAd;
    private DateTime _loadTime;
    private bool _openAdReadyToShow;
    private bool _isShowingAd;
    private Action<bool>? _openAdCallback;

    /// <summary>
    /// The age test is strict: an ad loaded at 08:00 UTC counts until just before 12:00, and no
    /// longer at 12:00 itself.
    /// </summary>
    private bool IsAdAvailable =>
        _appOpenAd != null && _openAdReadyToShow && Clock.UtcNow - _loadTime < OpenAdShelfLife;

    public bool IsOpenAppAdAvailable() => IsAdAvailable;

    public void LoadAppOpenAd()
    {
        Common.Log("Open Ad is loading");
        if (testOpenAds)
            Common.LogWarning("Is using test open Ads Android");

        var unitId = testOpenAds ? openAdsAndroidTestID : openAdsIDAndroid;
        Common.Log("Load Open Ad id {0}", unitId);
        Guard.Run(() => Services.MobileAds.LoadAppOpenAd(unitId, OnAppOpenAdLoaded));
    }

    /// <summary>
    /// True means only that the show was started; the callback hears how it ended. While an ad is
    /// showing, the answer is false and the callback is neither kept nor called. With no ad loaded
    /// this throws, so MasterControl.ShowAd tests availability first.
    /// </summary>
    public bool ShowOpenAppAd(Action<bool>? callback)
    {
        Common.Log("Trying to open App");
        if (_isShowingAd)
        {
            Common.Log("Is showing ad");
            return false;
        }

        var ad = _appOpenAd ?? throw new InvalidOperationException("No app-open ad is loaded.");
        FirebaseManager.LogEvent(OpenAdEvent);
        AdCompletion.KeepFor(ad.Show, ref _openAdCallback, callback);
        PrefInfo.SetTimeShowAds(AdType.OpenAds);
        return true;
    }

    private static void OnAppStateChanged(AppState state)
    {
        Common.Log("App State is {0}", state);
        if (state != AppState.Foreground)
            return;

        // Coming back during a loading scene shows nothing. Elsewhere the request goes through
        // MasterControl, so that the global switch, the pacing rules and the availability test
        // apply.
        if (Scenes.ActiveName.Contains("Loading"))
            Common.Log("Show in loading");
        else
            MasterControl.Instance.ShowAd(AdType.OpenAds, onComplete: null).Forget();
    }

    private static void LogLoadError(AdError? error)
    {
        Common.LogError($"app open ad failed to load an ad with error : {error}");
        Common.Log("Domain request {0}", $"{error?.Domain}");
        Common.Log("Code request {0}", $"{error?.Code}");
        Common.Log("Message request {0}", $"{error?.Message}");
        Common.Log("Underlying request {0}", $"{error?.Cause}");
        Common.Log("Load error string: {0}", $"{error}");
        Common.Log("Response info: {0}", $"{error?.ResponseInfo}");
    }

    private void InitAppOpenAds()
    {
        openAdsIDAndroid = ConfigHandler.ValueOf(EIDType.ADMOB_OPEN_AD);
        Services.MobileAds.Initialize(() =>
        {
            LoadAppOpenAd();
            Services.MobileAds.AppStateChanged += OnAppStateChanged;
        });
    }

    private void OnAppOpenAdLoaded(IAppOpenAd? ad, AdError? error)
    {
        // A failed load leaves the earlier ad and its load time in place, so that ad can still be
        // shown until its shelf life ends.
        if (ad == null || error != null)
        {
            LogLoadError(error);
            return;
        }

        Common.Log("App open ad loaded");
        _openAdReadyToShow = true;
        _loadTime = Clock.UtcNow;
        _appOpenAd?.Destroy();
        _appOpenAd = ad;

        // Here and not at the show, so that each handler is on the ad once however often it is shown.
        ad.Paid += OnOpenAdPaid;
        ad.ImpressionRecorded += HandleAdDidRecordImpression;
        ad.Opened += HandleAdDidPresentFullScreenContent;
        ad.Closed += OnOpenAdClosed;
        ad.FailedToPresent += OnOpenAdFailed;
    }

    private void HandleAdDidRecordImpression() => Common.Log("Recorded ad impression");

    private void HandleAdDidPresentFullScreenContent()
    {
        Common.Log("Displayed app open ad");
        _isShowingAd = true;
    }

    private void OnOpenAdClosed()
    {
        HandleAdDidDismissFullScreenContent();
        BgAdBlock.HideBg();
        TrackingCenter.LogAdsAppear(AdType.OpenAds);
    }

    private void HandleAdDidDismissFullScreenContent()
    {
        Common.Log("Closed app open ad");
        Clock.Scale = 1;
        // Cleared before the completion is answered, because the completion may ask for another
        // app-open ad, which is refused while this is set.
        _isShowingAd = false;
        PrefInfo.SetTimeShowAds(AdType.OpenAds);
        LoadAppOpenAd();
        AdCompletion.Answer(ref _openAdCallback, true);
    }

    private void OnOpenAdFailed(AdError error)
    {
        Clock.Scale = 1;
        HandleAdFailedToPresentFullScreenContent(error);
        BgAdBlock.HideBg();
    }

    private void HandleAdFailedToPresentFullScreenContent(AdError error)
    {
        Common.Log("Failed to present the ad (reason: {0})", error.Message);
        _isShowingAd = false;
        Util.Delay(OpenAdReloadDelay, LoadAppOpenAd);
        AdCompletion.Answer(ref _openAdCallback, false);
    }
}
