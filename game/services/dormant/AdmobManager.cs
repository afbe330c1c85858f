/*
 * Holds one app-open ad at a time and shows it when the app comes to the foreground. Init must run
 * first: it subscribes to app state changes and starts the first load. LoadAd passes a loaded ad
 * to Hold, which wires its events; ShowAd presents it, and End, reached on closing or on failure
 * to present, requests the next one.
 */
using SourceAds;
using Tandrove.Providers;

/// <summary>App-open ads on their own, with no dispatcher and no pacing. The game uses the facade's instead.</summary>
public sealed class AdmobManager : Behaviour
{
    public string openAdsID = AdsController.OpenAdTestUnit;

    /// <summary>The loading scene shows the first ad itself, so a return to it shows none.</summary>
    public bool showInStart;

    private (IAppOpenAd Ad, DateTime LoadTime)? _held;
    private Action<bool>? _completion;
    private bool _isShowingAd;

    /// <summary>
    /// With no ad held the difference is null, and comparing null with the shelf life gives false.
    /// </summary>
    public bool IsAdAvailable => Clock.UtcNow - _held?.LoadTime < AdsController.OpenAdShelfLife;

    public void Init() => Services.MobileAds.Initialize(() =>
    {
        Services.MobileAds.AppStateChanged += OnAppStateChanged;
        LoadAd();
    });

    public void LoadAd() => Services.MobileAds.LoadAppOpenAd(openAdsID, (ad, error) =>
    {
        if (ad != null && error == null)
            Hold(ad);
        else
            Common.LogError($"app open ad failed to load an ad with error : {error}");
    });

    /// <summary>
    /// False means that nothing was shown and that the completion is dropped uncalled.
    /// </summary>
    public bool ShowAd(Action<bool>? completion)
    {
        if (_isShowingAd || !IsAdAvailable)
            return false;

        BgAdBlock.ShowBg("");
        FirebaseManager.LogEvent(AdsController.OpenAdEvent);
        AdCompletion.KeepFor(_held!.Value.Ad.Show, ref _completion, completion);
        PrefInfo.SetTimeShowAds(AdType.OpenAds);
        return true;
    }

    private void Hold(IAppOpenAd ad)
    {
        _held?.Ad.Destroy();
        _held = (ad, Clock.UtcNow);
        ad.Opened += () => _isShowingAd = true;
        ad.Closed += () => End(wasShown: true);
        ad.FailedToPresent += _ => End(wasShown: false);
        ad.Paid += value =>
        {
            if (value != null)
                CostCenterManager.LogImmediateImpression(value);
        };
    }

    private void End(bool wasShown)
    {
        Clock.Scale = 1;
        _isShowingAd = false;
        // An ad that was shown is replaced at once; after a failed presentation the load waits for
        // the reload delay.
        if (wasShown)
            LoadAd();
        else
            Util.Delay(AdsController.OpenAdReloadDelay, LoadAd);

        AdCompletion.Answer(ref _completion, wasShown);
        BgAdBlock.HideBg();
    }

    private void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground && !(showInStart && Scenes.ActiveName == "Loading"))
            ShowAd(null);
    }
}
