/*
 * Builds one manager per ad format in a table keyed by type, and initialises each with an empty
 * id. The table is a field initializer, so it is filled before the constructor loops over it.
 */
namespace SourceAds.Mediation.IS;

/// <summary>Makes and holds the four format managers of the second adapter.</summary>
public sealed class IronSourceManagerSub
{
    private readonly Dictionary<AdType, IronSourceAdComponent> _adComponents = new()
    {
        [AdType.Banner] = new BannerAdManager(),
        [AdType.Interstitial] = new InterstitialAdManager(),
        [AdType.Rewarded] = new RewardAdManager(),
        [AdType.OpenAds] = new AppOpenAdManager(),
    };

    public IronSourceManagerSub()
    {
        foreach (var manager in AdComponents)
            manager.Init("");
    }

    public IEnumerable<IronSourceAdComponent> AdComponents => _adComponents.Values;

    /// <summary>
    /// Null for a type that the table lacks.
    /// </summary>
    public IronSourceAdComponent? GetAdComponent(AdType type) => _adComponents.GetValueOrDefault(type);
}
