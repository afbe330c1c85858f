/*
 * Runs app-open ads through the mediation service and passes their events on to AppOpenEvents.
 * Init must come first, because loading, showing and the readiness check all use the unit id it
 * stores. ShowAd hands the caller's action to AdCompletion with the slot _onShow, and
 * OnAdHiddenEvent answers from that slot with ShowSucceed, which OnAdDisplayedEvent has set in
 * between.
 */
using Tandrove.Providers;

namespace SourceAds.Mediation.Max;

/// <summary>Mediated app-open ads. The facade runs its own instead, on the mobile ads service.</summary>
public sealed class AppOpenAdManager() : MaxAdComponent("Max-AppOpenAd")
{
    private string AppOpenAdUnitId = "";
    private Action<bool>? _onShow;

    private static IFullScreenAds Ads => Services.Mediation.AppOpen;

    public override void Init(string id)
    {
        AppOpenAdUnitId = id;
        LoadAd();
        ListenTo(Ads, AppOpenEvents.OnAdClicked, MaxController.AdImpressionOpen);
        Ads.Displayed += OnAdDisplayedEvent;
        Ads.Hidden += OnAdHiddenEvent;
        Ads.LoadFailed += OnAdLoadFailedEvent;
        Ads.Loaded += OnAdLoadedEvent;
        Ads.DisplayFailed += OnAdDisplayFailedEvent;
    }

    public override bool ShowAd(string placement, Action<bool>? action)
    {
        // Clears the result of the previous show, so that the answer at the close depends on this
        // show alone.
        ShowSucceed = false;
        if (IsReady())
        {
            AdCompletion.KeepFor(() => Ads.Show(AppOpenAdUnitId, placement), ref _onShow, action);
            return true;
        }

        // With no ad ready, the action is answered here as well as through the return value, and a
        // load is requested so that a later show may succeed.
        AdCompletion.Answer(ref action, false);
        LoadAd();
        return false;
    }

    public override void LoadAd() => Load(Ads, AppOpenAdUnitId);

    public override bool IsReady() => Ads.IsReady(AppOpenAdUnitId);

    private void OnAdLoadedEvent()
    {
        Note(nameof(OnAdLoadedEvent));
        AppOpenEvents.OnAdLoaded();
    }

    private void OnAdLoadFailedEvent(AdError error)
    {
        Note(nameof(OnAdLoadFailedEvent));
        ShowSucceed = false;
        AppOpenEvents.OnAdLoadFailed();
        RetryLoad();
    }

    private void OnAdDisplayedEvent()
    {
        Note(nameof(OnAdDisplayedEvent));
        AppOpenEvents.OnAdFullScreenContentOpened();
        ShowSucceed = true;
    }

    private void OnAdDisplayFailedEvent(AdError error)
    {
        Note($"{nameof(OnAdDisplayFailedEvent)}, adUnit: {AppOpenAdUnitId}, error: {error}");
        AppOpenEvents.OnAdFullScreenContentFailed();
        ShowSucceed = false;
    }

    private void OnAdHiddenEvent()
    {
        Note(nameof(OnAdHiddenEvent));
        AppOpenEvents.OnAdFullScreenContentClosed();
        // The next ad is requested before the caller is answered, so the load is already under way
        // when its action runs.
        LoadAd();
        AdCompletion.Answer(ref _onShow, ShowSucceed);
    }
}
