/*
 * Tests the local ad providers: how the switches file steers them, how an open ad shields the
 * board, and when the banner pays. The switches are written in the action that ServiceApp runs
 * before it starts the ads.
 */
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class LocalProviderTests
{
    [Fact]
    public void The_switches_file_makes_providers_slow_or_empty()
    {
        using var app = new ServiceApp(() =>
            WriteSwitches("""{"rewarded": {"mode": "empty"}, "interstitial": {"delay": 5}}"""));
        Assert.False(app.Ads.AdAvailable(AdType.Interstitial));

        app.RunSeconds(4);

        Assert.True(app.Ads.AdAvailable(AdType.Interstitial));
        Assert.False(app.Ads.AdAvailable(AdType.Rewarded));
    }

    [Theory]
    [InlineData("""{"rewarded": {"mode": "empty"}""")]
    [InlineData("""{"rewarded": {"mode": "empty"}, "baner": {}}""")]
    [InlineData("""{"rewarded": {"mode": "sulky"}}""")]
    [InlineData("""{"rewarded": null}""")]
    [InlineData("[]")]
    public void A_malformed_switches_file_is_logged_and_ignored(string text)
    {
        using var app = new ServiceApp(() => WriteSwitches(text));

        Assert.True(app.HasLogged("Could not read providers.json"));
        Assert.True(app.Ads.AdAvailable(AdType.Rewarded));
    }

    [Fact]
    public void An_open_ad_keeps_every_press_from_the_board()
    {
        using var game = TestGame.Playing(Boards.OneRedCar, before: game => game.StartAds());
        var marker = World.Find<AddPointTrigger>()!;
        // Counts the presses that get through to the marker.
        var presses = marker.Owner.Add<PressCounter>();

        GameController.ShowAd(AdType.Rewarded, null);
        game.Tap(0);
        game.Click(marker);
        game.WatchAd();
        game.RunSeconds(1);
        Assert.Equal(0, presses.Count);
        Assert.True(game.Vehicle(0).IsOnBoard);

        // The same click counts once the ad is gone, which shows that the ad had held it back.
        game.Click(marker);
        Assert.Equal(1, presses.Count);
    }

    [Fact]
    public void The_banner_pays_once_for_each_creative_that_is_seen()
    {
        using var app = new ServiceApp();
        app.Request(AdType.Banner);
        var banner = World.Find<BannerView>()!;
        var first = Shown();

        app.Request(AdType.Banner);
        app.RunSeconds(5);
        // A second request while the banner is up neither changes the creative nor pays again.
        Assert.Equal((first, 1), (Shown(), Impressions()));

        app.RunSeconds(45);
        Assert.NotEqual(first, Shown());

        app.Ads.HideBanner();
        app.RunSeconds(100);
        // Two creatives were seen, so two payments; a hidden banner stops running and earns
        // nothing in the next 100 seconds.
        Assert.Equal((false, 2), (banner.IsRunning, Impressions()));

        // Also fails unless exactly one creative is active.
        SceneObject Shown() => Assert.Single(banner.creatives, creative => creative.ActiveInScene);
        int Impressions() => app.Reports().Count(report => report.Name == "ad_impression");
    }

    private static void WriteSwitches(string text) => File.WriteAllText(App.DataPath(ProviderSwitches.FileName), text);

    private sealed class PressCounter : Behaviour
    {
        public int Count { get; private set; }

        protected override void OnPress() => Count++;
    }
}
