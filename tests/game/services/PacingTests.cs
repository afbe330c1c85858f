/*
 * Tests when an ad may be shown and when a failed load is tried again. The showing rules come from
 * stored preferences, which are set in the callback given to `ServiceApp` so that they are there
 * when it starts, and the verdict is read from `IsAllowShowAd`. Time since the last ad is moved by
 * `Calendar`, while load retries are measured on `Clock.RealTime`.
 */
using SourceAds.Mediation.Max;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class PacingTests
{
    /// <summary>
    /// Leaves the time of the last ad unset, which is not the same as an ad shown 0 seconds ago.
    /// </summary>
    private const int Never = -1;

    /// <summary>
    /// The two lists pair up by position, and the first entry whose level is not above the current
    /// one decides. With "3,10" and "4,1", level 12 matches 3 and needs four levels since the last
    /// ad, so 12 - 10 = 2 is refused. With "10,5" and "1,3", level 7 matches 5 and needs three: 7 -
    /// 5 fails, 8 - 5 passes. Sixty seconds do as well as the levels, and so does no earlier ad,
    /// but a level below the whole list is refused regardless.
    /// </summary>
    [Theory]
    [InlineData(null, null, 2, 0, Never, false)]
    [InlineData(null, null, 3, 3, Never, true)]
    [InlineData(null, null, 4, 3, 59, false)]
    [InlineData(null, null, 4, 3, 60, true)]
    [InlineData(null, null, 5, 3, 0, true)]
    [InlineData("3,10", "4,1", 12, 10, 0, false)]
    [InlineData("10,5", "1,3", 4, 0, Never, false)]
    [InlineData("10,5", "1,3", 7, 5, 0, false)]
    [InlineData("10,5", "1,3", 8, 5, 0, true)]
    [InlineData("10,5", "1,3", 12, 11, 0, true)]
    [InlineData("10,20,30,40,50,3", null, 5, 0, Never, false)]
    public void An_interstitial_needs_its_sectors_levels_or_its_seconds(
        string? levels, string? plays, int level, int lastLevel, int secondsSince, bool allowed)
    {
        using var app = new ServiceApp(() =>
        {
            Preferences.Set(AdPattern.AdSettingLevel, levels ?? AdPattern.AdSettingLevelDefault);
            Preferences.Set(AdPattern.AdSettingPlay, plays ?? AdPattern.AdSettingPlayDefault);
            Preferences.Set("LevelShowAds_Interstitial", lastLevel);
        });
        LevelController.CURRENT_LEVEL = level;
        if (secondsSince != Never)
        {
            PrefInfo.SetTimeShowAds(AdType.Interstitial);
            app.Calendar.Advance(TimeSpan.FromSeconds(secondsSince));
        }

        Assert.Equal(allowed, app.Ads.IsAllowShowAd(AdType.Interstitial));
    }

    /// <summary>
    /// In "1,2" the first number switches the ad on and the second is the launch it needs; with "1"
    /// alone the first launch will do.
    /// </summary>
    [Theory]
    [InlineData(AdPattern.OpenAdDefault, 9, false)]
    [InlineData("1,2", 1, false)]
    [InlineData("1,2", 2, true)]
    [InlineData("1", 1, true)]
    public void An_app_open_ad_needs_its_switch_and_enough_launches(string setting, int launch, bool allowed)
    {
        using var app = new ServiceApp(() =>
        {
            Preferences.Set(AdPattern.OpenAd, setting);
            // Starting the app counts a launch, so the stored number is one less than the launch
            // under test.
            Preferences.Set("OpenGame", launch - 1);
        });

        Assert.Equal(allowed, app.Ads.IsAllowShowAd(AdType.OpenAds));
    }

    /// <summary>
    /// A letter, an empty entry and a number too large for an int each spoil the whole list, so the
    /// good entries beside them are not kept.
    /// </summary>
    [Theory]
    [InlineData("3,x")]
    [InlineData("3,,5")]
    [InlineData("99999999999")]
    public void A_stored_list_that_does_not_parse_gives_way_to_its_default_alone(string stored)
    {
        using var app = new ServiceApp(() =>
        {
            Preferences.Set(AdPattern.AdSettingLevel, stored);
            Preferences.Set(AdPattern.AdSettingPlay, "7");
        });

        Assert.Equal([3, 5, 10, 50, 100], app.Ads.adsController.adSetting_level_list);
        Assert.Equal([7], app.Ads.adsController.adSetting_play_list);
        Assert.True(app.HasLogged("not a list of integers"));
        Assert.True(app.Ads.IsOpenAppAdAvailable());
    }

    [Fact]
    public void A_rewarded_ad_holds_the_next_interstitial_off()
    {
        using var app = ServiceApp.WithEveryFormatAllowed(() => Preferences.Set("LevelShowAds_Interstitial", 3));
        // Without this check, a refusal for some other reason would satisfy the last line too.
        Assert.True(app.Ads.IsAllowShowAd(AdType.Interstitial));

        app.Request(AdType.Rewarded);
        app.WatchAd();

        Assert.False(app.Ads.IsAllowShowAd(AdType.Interstitial));
    }

    /// <summary>
    /// The second figure is the wait after a success: it drops back to 2 for interstitial and
    /// rewarded ads but stays at 64 for app-open ads.
    /// </summary>
    [Theory]
    [InlineData(AdType.Interstitial, 2)]
    [InlineData(AdType.Rewarded, 2)]
    [InlineData(AdType.OpenAds, 64)]
    public void Failed_loads_are_retried_ever_later_in_real_time(AdType type, int waitAfterASuccess)
    {
        using var app = new TestApp();
        var (service, failures) = (ServiceApp.SwitchOf(type), new List<double>());
        var (manager, ads) = type switch
        {
            AdType.Interstitial => ((MaxAdComponent)new InterstitialAdManager(), Services.Mediation.Interstitial),
            AdType.Rewarded => (new RewardAdManager(), Services.Mediation.Rewarded),
            _ => (new AppOpenAdManager(), Services.Mediation.AppOpen),
        };
        // Subscribed before `Init`, so that its first failure is counted. The clock scale of 0
        // shows that retries do not depend on game time.
        ads.LoadFailed += _ => failures.Add(Clock.RealTime);
        (service.Mode, service.Delay, Clock.Scale) = (ServiceMode.Empty, 0, 0);

        manager.Init("unit");
        // The waits double up to 64 and add up to 190 seconds, just inside the limit of 200 in
        // `NextWaits`.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], NextWaits(7));

        service.Mode = ServiceMode.Working;
        app.RunUntil(manager.IsReady, limitSeconds: 65);
        service.Mode = ServiceMode.Empty;
        manager.LoadAd();
        Assert.Equal([waitAfterASuccess], NextWaits(1));

        MaxAdComponent.CancelDelay();
        app.RunSeconds(70);
        // These two failures are the ones that `NextWaits(1)` collected. Seventy seconds exceed
        // the longest wait, so a retry still pending would have made a third.
        Assert.Equal(2, failures.Count);

        // Between `count` + 1 failures lie `count` waits, so it runs until there is one failure
        // more than asked for and subtracts neighbours.
        int[] NextWaits(int count)
        {
            failures.Clear();
            app.RunUntil(() => failures.Count > count, limitSeconds: 200);
            return [.. failures.Zip(failures.Skip(1), (earlier, later) => (int)Math.Round(later - earlier))];
        }
    }
}
