/*
 * Creates the managers of the enabled formats and hands them out. Init reads the unit ids from
 * MaxController, so those must be set beforehand. A format that was left out has no manager, and
 * its property throws instead of returning null.
 */
namespace SourceAds.Mediation.Max;

/// <summary>Makes and holds one manager for each format that is enabled.</summary>
public sealed class MaxManager
{
    private readonly List<MaxAdComponent> _adComponents = [];
    private BannerAdManager? _bannerAdManager;
    private InterstitialAdManager? _interstitialAdManager;
    private RewardAdManager? _rewardAdManager;
    private AppOpenAdManager? _appOpenAdManager;

    public BannerAdManager Banner => _bannerAdManager ?? throw Missing(AdType.Banner);
    public InterstitialAdManager Interstitial => _interstitialAdManager ?? throw Missing(AdType.Interstitial);
    public RewardAdManager Reward => _rewardAdManager ?? throw Missing(AdType.Rewarded);
    public AppOpenAdManager AppOpen => _appOpenAdManager ?? throw Missing(AdType.OpenAds);

    public void Init(AdType typeAdsUse)
    {
        // The field is assigned before Start runs, so the property already works for anything
        // called while the manager initialises.
        Start(_bannerAdManager = new(), MaxController.BannerAdUnitId);
        // Flags combine: with Interstitial and Rewarded set but not OpenAds, both of those
        // managers are created and AppOpen throws.
        if (typeAdsUse.HasFlag(AdType.Interstitial))
            Start(_interstitialAdManager = new(), MaxController.InterstitialAdUnitId);
        if (typeAdsUse.HasFlag(AdType.Rewarded))
            Start(_rewardAdManager = new(), MaxController.RewardedAdUnitId);
        if (typeAdsUse.HasFlag(AdType.OpenAds))
            Start(_appOpenAdManager = new(), MaxController.AppOpenAdUnitId);
    }

    private static InvalidOperationException Missing(AdType format) =>
        new($"{format} ads are not enabled, or the mediation service has not started yet.");

    private void Start(MaxAdComponent manager, string unitId)
    {
        // A manager joins the list only if its Init returns without throwing.
        manager.Init(unitId);
        _adComponents.Add(manager);
    }
}
