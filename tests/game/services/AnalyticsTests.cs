/*
 * Plays levels and calls the logging classes directly, then reads back what the local services
 * wrote, to pin the names, order and parameters of the events. Two records are compared:
 * `Reports()` for analytics and the one under `LocalAttribution.FileName` for attribution revenue.
 * Ad revenue passes through queues on its way to them, so the tests let steps or seconds go by
 * before they read. Failures are set through `Services.Switches` or a zero file size limit, and
 * play must go on under either.
 */
using SourceAds;
using SourceAds.Mediation.Max;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The value tells two paths apart: one event writes 0.1 as it stands, the other
    /// 0.10000000149011612, which is 0.1 narrowed to a float and widened again.
    /// </summary>
    private static readonly AdInfo Paid = new("unit", "format", "network", "placement", 0.1);

    [Fact]
    public void A_play_through_with_a_revive_and_a_win_sends_its_events_in_order()
    {
        // Ads start in the `before` hook, so the banner's revenue and impression come ahead of
        // `Level_004` in the list below.
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, level: 4, before: game => game.StartAds());

        game.Play(0, 1, 2, 3);
        game.Click(game.WaitFor<ContinuePopup>().reviveButton);
        Assert.Equal(HouseFormat.Rewarded, game.WatchAd());
        game.RunUntil(() => !game.IsOpen<ContinuePopup>() && !game.Board.isLose);
        game.RunSeconds(1);

        // The rewarded ad just watched holds interstitials off; a minute on the calendar lets the
        // winning move bring one up.
        game.Calendar.Advance(TimeSpan.FromMinutes(1));
        game.Play(4);
        Assert.Equal(HouseFormat.Interstitial, game.WatchAd());
        var win = game.WaitFor<WinPopup>();
        game.RunSeconds(3);
        game.Click(win.nextButton);
        game.RunUntil(() => game.Logged.Exists(entry => entry.Message == "Play Level 5"));
        game.RunSeconds(4);

        // `level_end` comes twice, once for the loss that opened the continue popup and once for
        // the win. Names such as `Ads_Rewarded` come before the revenue pair of the same ad,
        // because revenue waits in a queue for a later step.
        Assert.Equal(
            [
                "ad_revenue_sdk", "ad_impression", "Level_004", "level_start",
                "level_end",
                "Ads_Rewarded", "Booster_Revive", "Ads_Endgame_Revive", "Booster_Buy_Revive_2", "Revive_Ad",
                "ad_revenue_sdk", "ad_impression",
                "level_end", "Ads_Interstitial", "ad_revenue_sdk", "ad_impression",
                "resource_earn", "Level_005", "level_start",
            ],
            game.Reports().Select(report => report.Name));
        Assert.Equal(
            ["banner", "rewarded", "interstitial"],
            game.Reports().Where(report => report.Name == "ad_impression").Select(report => report["ad_format"]));
        // One attribution record for each of the three ads: banner, rewarded and interstitial.
        Assert.Equal(3, game.Reports(LocalAttribution.FileName).Count(report => report.Name == "ad_revenue"));
    }

    [Fact]
    public void Parameters_are_written_in_their_order_and_kind()
    {
        using var app = new TestApp();

        TrackingCenter.LogLevel(7);
        TrackingCenter.LogBoosterUsed(BoosterType.VIP, 9);
        TrackingCenter.LogBoosterBought(BoosterType.Shuffle, BuyType.Coin);
        CostCenterManager.LogLevelEnd(12, "Normal", false, "replay");
        LevelAnalytics.Spend(
            new() { level = 4, level_mode = "Normal", amount = 1, balance = 900, item = "refill_heart" });
        // The amount is in millionths, so 2,000,000 is reported as 2.0.
        CostCenterManager.LogAdRevenueOpenNative(new PaidValue(2_000_000, "EUR"), "app_open");
        CostCenterManager.LogRevenueSdkMax(Paid, 5, "Normal");
        CostCenterManager.Cc_LogMaxOpenNativeRevenueToFirebase(Paid);
        // A null ad leaves no report, and neither does the event sent without the start hook, so
        // the ten calls give eight lines.
        CostCenterManager.LogAdImpressionSdk(null, 5, "Normal");
        FirebaseManager.LogEvent("unsent without the start hook");

        // Kinds are compared as well as values: the level of a used booster is the number 9, while
        // `level_end` sends its level and success as the texts "12" and "False". Unset fields of a
        // spend are written as null, not left out.
        Assert.Equal(
            [
                "Level_007 {}",
                """Booster_VIP {"level":9}""",
                "Booster_Buy_Shuffle_1 {}",
                """level_end {"level":"12","level_mode":"Normal","success":"False","reason":"replay"}""",
                """resource_spend {"level":"4","level_mode":"Normal","resources_currency":"coin","amount":1,"""
                    + "\"balance\":900,\"item\":\"refill_heart\",\"item_type\":null,\"booster\":null}",
                """cc_openad_native_revenue {"ad_format":"app_open","value":2.0,"currency":"EUR"}""",
                """ad_revenue_sdk {"level":"5","level_mode":"Normal","ad_platform":"AppLovin","ad_source":"network","""
                    + "\"ad_unit_name\":\"unit\",\"ad_format\":\"format\","
                    + "\"value\":0.10000000149011612,\"currency\":\"USD\"}",
                """cc_openad_native_revenue {"ad_platform":"AppLovin","ad_source":"network","ad_unit_name":"format","""
                    + "\"ad_format\":\"format\",\"value\":0.1,\"currency\":\"USD\"}",
            ],
            app.Reports().Select(report => report.ToString()));
    }

    [Fact]
    public void Queued_revenue_is_reported_one_record_at_a_time()
    {
        using var app = new ServiceApp();
        MaxController.AdImpression.AddRange([Paid, Paid]);
        app.Ads.adsController.AddImpressionDataAdmob(new PaidValue(1, "USD"));
        app.Ads.adsController.AddImpressionDataAdmob(new PaidValue(2, "USD"));

        // One physics step takes one record from each of the two queues, so both sources appear
        // once while the second pair still waits.
        app.App.Step(Clock.PhysicsDelta);
        Assert.Equal(["applovin_max_sdk", "ironsource_sdk"], Sources());
        app.RunSeconds(1);
        Assert.Equal(4, Sources().Count());

        // Reads the records anew at each call and skips the first, which does not come from the
        // four queued here.
        IEnumerable<string> Sources() =>
            app.Reports(LocalAttribution.FileName).Skip(1).Select(report => report["source"]);
    }

    [Fact]
    public void A_revenue_report_that_throws_is_logged_and_dropped()
    {
        using var app = new ServiceApp();
        Services.Switches.Attribution.Mode = ServiceMode.Failing;

        MaxController.AdImpression.Add(Paid);
        app.Ads.adsController.AddImpressionDataAdmob(new PaidValue(1, "USD"));
        app.RunSeconds(1);

        // One error for each record, though many steps ran within the second: a failed record has
        // left its queue and is not tried again. Analytics still gets `ad_revenue_sdk` for both.
        Assert.Equal(2, app.Errors.Count());
        Assert.Equal(2, app.Reports().Count(report => report.Name == "ad_revenue_sdk"));
        app.ExpectError("was refused");
    }

    /// <summary>A folder at the file's name would be set aside, so no file may grow at all, the saves included.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Events_that_cannot_be_written_or_sent_never_stop_play(bool fileIsBlocked)
    {
        // Made before the game and so disposed after it, which keeps the limit in force until the
        // game has shut down. A null in a `using` is skipped.
        using var limit = fileIsBlocked ? new FileSizeLimit(bytes: 0) : null;
        using var game = TestGame.Playing(Boards.OneRedCar, before: _ =>
        {
            if (!fileIsBlocked)
                Services.Switches.Analytics.Mode = ServiceMode.Failing;
        });

        game.Play(0);
        game.WaitFor<WinPopup>();

        Assert.Empty(game.Reports());
        // The notice appears once, however many events the level tried to write; a failing service
        // brings none.
        Assert.Equal(fileIsBlocked ? 1 : 0, game.Logged.Count(entry => entry.Message.Contains("reports are dropped")));
        if (fileIsBlocked)
            game.ExpectError("so its changes wait for the next try");
    }
}
