/*
 * Runs interstitials through the mediation service and passes their events on to
 * InterstitialEvents. Init stores the unit id, attaches the handlers and requests the first ad.
 * ShowAd then hands the caller's action to AdCompletion with the slot _onShowInterstitial, and the
 * answer comes from OnAdHiddenEvent or OnAdDisplayFailedEvent. Both of these also request the next
 * ad.
 */
using Tandrove.Providers;

namespace SourceAds.Mediation.Max;

/// <summary>Interstitials. A show answers when the ad is closed, with whether it had been displayed.</summary>
public sealed class InterstitialAdManager() : MaxAdComponent("Max-Interstitial")
{
    private string InterstitialAdUnitId = "";
    private Action<bool>? _onShowInterstitial;

    private static IFullScreenAds Ads => Services.Mediation.Interstitial;

    public override void Init(string id)
    {
        InterstitialAdUnitId = id;
        ListenTo(Ads, InterstitialEvents.OnAdClicked, MaxController.AdImpressionInter);
        Ads.Loaded += OnAdLoadedEvent;
        Ads.LoadFailed += OnAdLoadFailedEvent;
        Ads.Displayed += OnAdDisplayedEvent;
        Ads.Hidden += OnAdHiddenEvent;
        Ads.DisplayFailed += OnAdDisplayFailedEvent;
        Ads.ReviewCreativeIdGenerated += OnAdReviewCreativeIdGeneratedEvent;
        LoadAd();
    }

    public override bool ShowAd(string placement, Action<bool>? action)
    {
        // Reset before the readiness check, so a result left from an earlier show cannot count for
        // this one.
        ShowSucceed = false;
        // The action is neither kept nor called here, so the caller learns of the refusal only
        // from the return value.
        if (!IsReady())
            return false;

        AdCompletion.KeepFor(() => Ads.Show(InterstitialAdUnitId, placement), ref _onShowInterstitial, action);
        return true;
    }

    public override void LoadAd()
    {
        Note(nameof(LoadAd));
        Load(Ads, InterstitialAdUnitId);
    }

    public override bool IsReady() => Ads.IsReady(InterstitialAdUnitId);

    private void OnAdLoadedEvent()
    {
        Note(nameof(OnAdLoadedEvent));
        // A successful load ends the row of failures, so the next failure starts again at the
        // shortest delay.
        _retryAttempt = 0;
        InterstitialEvents.OnAdReady();
    }

    private void OnAdLoadFailedEvent(AdError error)
    {
        Note(nameof(OnAdLoadFailedEvent), error);
        // Raises the count and schedules LoadAd. The third failure in a row, for example, waits 1
        // << 3 = 8 seconds.
        RetryLoad();
        InterstitialEvents.OnAdLoadFailed();
    }

    private void OnAdDisplayedEvent()
    {
        Note(nameof(OnAdDisplayedEvent));
        InterstitialEvents.OnAdOpened();
        ShowSucceed = true;
    }

    private void OnAdDisplayFailedEvent(AdError error)
    {
        Note(nameof(OnAdDisplayFailedEvent), error);
        LoadAd();
        InterstitialEvents.OnAdShowFailed();
        ShowSucceed = false;
        // Answers false directly, since this path does not rely on a later close to settle the
        // show.
        AdCompletion.Answer(ref _onShowInterstitial, false);
    }

    private void OnAdHiddenEvent()
    {
        Note(nameof(OnAdHiddenEvent));
        LoadAd();
        InterstitialEvents.OnAdClosed();
        AdCompletion.Answer(ref _onShowInterstitial, ShowSucceed);
    }
}
