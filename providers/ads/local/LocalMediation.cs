/*
 * Gives each ad format its own switch, so one can fail while the others work, and a further switch
 * governs the start.
 */
namespace Tandrove.Providers;

/// <summary>Mediates for one network: the house ads, which are drawn in the window.</summary>
internal sealed class LocalMediation(ProviderSwitches switches) : IAdMediation
{
    public event Action? Initialized;

    public IBannerAds Banner { get; } = new LocalBanner(switches.Banner);

    public IFullScreenAds Interstitial { get; } =
        new LocalFullScreenAds(HouseFormat.Interstitial, switches.Interstitial);

    public IFullScreenAds Rewarded { get; } = new LocalFullScreenAds(HouseFormat.Rewarded, switches.Rewarded);

    public IFullScreenAds AppOpen { get; } = new LocalFullScreenAds(HouseFormat.AppOpen, switches.AppOpen);

    public void Initialize() => switches.Mediation.AnswerLater(() =>
    {
        // The mode is read when the answer comes. In any mode but Working, Initialized is not
        // raised and no error takes its place.
        if (switches.Mediation.Mode == ServiceMode.Working)
            Initialized?.Invoke();
    });
}
