/*
 * Photographs the consent form, the banner and the three full-screen ads. The ad stories start the
 * ads through the driver, which steps the game while an ad is showing.
 */
using Tandrove.Content;
using Tandrove.Providers;

namespace Tandrove.Editor;

/// <summary>The consent form and the house ads.</summary>
public static class ServiceStories
{
    /// <summary>
    /// The data folder is fresh and nothing is remembered here, so the first scene has to ask for
    /// consent.
    /// </summary>
    [Story("services-consent")]
    public static void Consent(Studio studio)
    {
        using var game = studio.Start();
        Scenes.Open(GameApp.FirstScene);
        game.RunSeconds(1.5f);
        studio.Snap();
    }

    [Story("services-banner")]
    public static void Banner(Studio studio)
    {
        using var game = studio.Start();
        game.StartAds();
        game.OpenLevel(BoardDriving.PlainLevel);
        game.RunSeconds(3);
        studio.Snap();
    }

    [Story("services-ad")]
    public static void FullScreenAds(Studio studio)
    {
        using var game = studio.Start();
        var ads = game.StartAds();

        // The task is let go, not awaited, because the ad can only advance while this method runs
        // the game.
        ads.ShowAd(AdType.Rewarded, null).Forget();
        game.RunSeconds(1.2f);
        studio.Snap("rewarded");
        // Finishes the ad on screen before the next one is asked for.
        game.WatchAd();

        ads.ShowInterstitialAd(null, null, null).Forget();
        // Waits until the ad may be closed, so the picture shows it in that state.
        game.RunUntil(() => FullScreenAdView.Current is { CanClose: true });
        studio.Snap("interstitial");
        game.WatchAd();

        ads.ShowOpenAd(null);
        game.RunSeconds(0.5f);
        studio.Snap("app-open");
    }
}
