/*
 * Drives app-open ads through what sets them off: a return to the foreground, the loading scene or
 * a direct request. `MinimiseAndRestore`, or `SetPaused` with true and then false, plays the
 * return; the tests then look for an open ad, and `WatchAd` sees it through. Where the pacing
 * rules decide, the format has to be allowed before the trigger, while the stand-alone
 * `AdmobManager` shows its ad without that. The backdrop is tested apart, by its own timing.
 */
using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class AppOpenAdTests
{
    [Fact]
    public void A_return_to_the_foreground_shows_one_and_reports_it_in_order()
    {
        using var app = ServiceApp.WithEveryFormatAllowed();

        app.MinimiseAndRestore();
        Assert.Equal(HouseFormat.AppOpen, app.WatchAd());

        // 0.008 narrowed to a float and widened again. The constant holds the closing brace of the
        // JSON, so the strings that end in it open with `{{` and have no `}}` of their own.
        const string Paid = "\"value\":0.00800000037997961,\"currency\":\"USD\"}";
        const string Source = "\"ad_platform\":\"Admob\",\"ad_source\":\"Admob\"";
        const string Queued = $"{Source},\"ad_unit_name\":\"app_open\",\"ad_format\":\"app_open\",{Paid}";
        // One ad gives two impressions: the first names its unit `open_ads`, the second names it
        // `app_open` and comes with the queued revenue.
        Assert.Equal(
            [
                "OPENAD {}",
                $"ad_impression {{{Source},\"ad_unit_name\":\"open_ads\",\"ad_format\":\"open_ads\",{Paid}",
                $"ad_revenue_sdk {{\"level\":\"3\",\"level_mode\":\"Normal\",{Queued}",
                $"cc_openad_native_revenue {{\"ad_format\":\"app_open\",{Paid}",
                $"ad_impression {{{Queued}",
                "Ads_OpenAds {}",
            ],
            app.Reports().Select(report => report.ToString()));
        Assert.Equal("ironsource_sdk", app.Reports(LocalAttribution.FileName)[^1]["source"]);
    }

    [Fact]
    public void A_click_on_the_banner_spares_the_player_the_next_one_only()
    {
        using var app = ServiceApp.WithEveryFormatAllowed();
        app.Request(AdType.Banner);
        app.Click(World.Find<BannerView>()!.visitButtons[0]);

        app.MinimiseAndRestore();
        Assert.False(app.IsAdOpen());

        // The first return used up the exemption that the click gave, so this one shows an ad.
        app.MinimiseAndRestore();
        Assert.True(app.IsAdOpen());
    }

    [Fact]
    public void None_comes_over_another_ad_however_often_the_window_is_restored()
    {
        using var app = ServiceApp.WithEveryFormatAllowed();
        app.Request(AdType.Rewarded);
        app.RunFrames(2);

        app.MinimiseAndRestore();
        app.MinimiseAndRestore();

        // A scale of zero means that the rewarded ad still holds the game; a restore that wrongly
        // let the clock go on would show here.
        Assert.Equal(0, Clock.Scale);
        Assert.DoesNotContain(app.Reports(), report => report.Name == "OPENAD");
    }

    [Fact]
    public void The_loading_scene_shows_its_own_and_goes_on_when_it_is_closed()
    {
        using var app = new TestApp();
        ServiceApp.AllowAppOpenAds();
        // A remembered answer keeps the consent form away, and like the permission above it is set
        // before the scene opens.
        LocalConsent.Remember(accepted: true);
        Scenes.Open(LoadingScene.Name);
        app.RunSeconds(1);

        // A return this early brings no ad, so the one awaited below is the scene's own.
        app.App.SetPaused(true);
        app.App.SetPaused(false);
        Assert.False(app.IsAdOpen());

        app.RunUntil(() => app.IsAdOpen());
        // The scene waits for as long as the ad is open, five seconds here, and moves on within a
        // second of its closing.
        app.RunSeconds(5);
        Assert.Equal(LoadingScene.Name, Scenes.ActiveName);
        app.WatchAd();
        app.RunUntil(() => Scenes.ActiveName == MainScene.Name, limitSeconds: 1);
    }

    [Fact]
    public void An_ad_keeps_for_less_than_four_hours_and_outlives_a_failed_load()
    {
        using var app = ServiceApp.WithEveryFormatAllowed();
        // Later loads find nothing, so no fresh ad can take the place of the one already held and
        // reset its age.
        Services.Switches.AppOpen.Mode = ServiceMode.Empty;
        app.Ads.LoadAd(AdType.OpenAds);
        app.RunSeconds(1);

        app.Calendar.Advance(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1));
        Assert.True(app.Ads.AdAvailable(AdType.OpenAds));
        // The limit is exclusive: the ad is available at 3:59:59 and gone at 4:00:00.
        app.Calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.False(app.Ads.AdAvailable(AdType.OpenAds));
    }

    [Fact]
    public void An_ad_that_is_shown_again_has_each_handler_on_it_once()
    {
        using var app = ServiceApp.WithEveryFormatAllowed();
        // The next load takes a minute, so the second request meets the ad that was already shown.
        // It fails to present, and a handler attached twice would log that failure twice.
        Services.Switches.AppOpen.Delay = 60;
        app.Request(AdType.OpenAds);
        app.WatchAd();

        Common.SetDebug(blockDebug: false);
        app.Request(AdType.OpenAds);
        app.RunFrames(2);

        Assert.Equal([true, false], app.Answers);
        Assert.Single(app.Logged, entry => entry.Message.StartsWith("Failed to present", StringComparison.Ordinal));
    }

    [Fact]
    public void The_backdrop_offers_a_way_out_after_three_seconds_and_has_a_stand_in()
    {
        using var app = new ServiceApp();
        var backdrop = BgAdBlock.Instance!;

        BgAdBlock.ShowImmediately();
        // The button is checked at 2.9 and 3.1 seconds, either side of the three-second mark.
        app.RunSeconds(2.9f);
        Assert.False(backdrop.closeButton.Active);
        app.RunSeconds(0.2f);
        app.Click(backdrop.closeButton.Get<Button>());
        Assert.False(backdrop.IsRunning);

        // With the main backdrop destroyed, the same static call falls back to `BgAdBlockLoading`,
        // and `HideBg` has to reach that one too.
        backdrop.Owner.Destroy();
        BgAdBlock.ShowImmediately();
        Assert.True(BgAdBlockLoading.Instance!.IsRunning);
        BgAdBlock.HideBg();
        Assert.False(BgAdBlockLoading.Instance.IsRunning);
    }

    [Fact]
    public void The_stand_alone_manager_shows_an_ad_on_a_return_to_the_foreground()
    {
        using var app = new TestApp();
        new SceneObject("App-open ads").Add<AdmobManager>().Init();
        app.RunSeconds(1);

        app.App.SetPaused(true);
        app.App.SetPaused(false);
        app.WatchAd();

        // `Assert.Single` returns the report it counted, so the number and the format are checked
        // together.
        Assert.Equal("open_ads", Assert.Single(app.Reports())["ad_format"]);
    }
}
