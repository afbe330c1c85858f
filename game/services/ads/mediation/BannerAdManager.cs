/*
 * Keeps the single bottom banner of the mediation service. Init creates it, attaches the handlers
 * and requests the first load, and the other methods then act on it through the stored unit id, so
 * Init must run before them. Load results go on to BannerEvents.
 */
using Tandrove.Providers;

namespace SourceAds.Mediation.Max;

/// <summary>The banner at the foot of the screen. The service refreshes it, so a failed load is not retried.</summary>
public sealed class BannerAdManager() : MaxAdComponent("Max-Banner"), IBannerAdAction
{
    private string BannerAdUnitId = "";

    private static IBannerAds Ads => Services.Mediation.Banner;

    public override void Init(string id)
    {
        BannerAdUnitId = id;
        Ads.Create(id, BannerPosition.BottomCenter, Color.Black);
        // With no list for the format, paid records of the banner go only into
        // MaxController.AdImpression.
        ListenTo(Ads, BannerEvents.OnAdClicked, paidOfFormat: null);
        Ads.Loaded += OnAdLoadedEvent;
        Ads.LoadFailed += OnAdLoadFailedEvent;
        Ads.Expanded += () => Note("OnAdExpandedEvent");
        Ads.Collapsed += () => Note("OnAdCollapsedEvent");
        Ads.ReviewCreativeIdGenerated += OnAdReviewCreativeIdGeneratedEvent;
        // Requested last, so that the handlers are in place when the first result arrives.
        LoadAd();
    }

    public override bool ShowAd(string placement, Action<bool>? action)
    {
        // Neither the placement nor the action takes part: the method returns true as soon as the
        // request to show has been made.
        Ads.Show(BannerAdUnitId);
        return true;
    }

    public override void LoadAd() => Load(Ads, BannerAdUnitId);

    public override bool IsReady() => true;

    public void HideAd() => Ads.Hide(BannerAdUnitId);

    public void DestroyBanner() => Ads.Destroy(BannerAdUnitId);

    public void SetAutoRefreshBanner(bool status) => Ads.SetAutoRefresh(BannerAdUnitId, status);

    private void OnAdLoadedEvent()
    {
        Note(nameof(OnAdLoadedEvent));
        BannerEvents.OnAdLoaded();
    }

    private void OnAdLoadFailedEvent(AdError error)
    {
        Note(nameof(OnAdLoadFailedEvent));
        BannerEvents.OnAdLoadFailed();
    }
}
