/*
 * Puts a remote configuration in place, starts the services and checks what reaches `Preferences`,
 * the ad pacing and the listeners. `Fetching` does the shared set-up: it writes the remote text
 * and subscribes a counter before the services start, and the fetch is over when it returns, so
 * its callers can assert at once. A copy that runs to its end raises `OnFetchDataDone` once, while
 * a bad value or a failed fetch raises nothing. Tests that need another kind of start create the
 * service objects themselves and then run the clock.
 */
using System.Globalization;
using SourceAds;
using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;
using static SourceAds.DefaultConfigValue;

namespace Tandrove.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Counts `OnFetchDataDone`. xUnit makes a new instance for each case, so it starts at 0.
    /// </summary>
    private int _broadcasts;

    [Fact]
    public void Every_value_is_stored_as_its_kind_whatever_the_culture_and_the_pacing_follows()
    {
        var culture = CultureInfo.CurrentCulture;
        var commaCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commaCulture.NumberFormat.NumberDecimalSeparator, commaCulture.NumberFormat.NumberGroupSeparator) = (",", ".");
        // Set before `Fetching`, because the values are parsed while the app is made. A parse that
        // followed this culture would take the dot in "2.5" for a group separator and give 25.
        CultureInfo.CurrentCulture = commaCulture;
        using var app = Fetching("""
            {"BLOCK_DEBUG": "Yes", "AdSetting_time_reward": "5", "AdSetting_time_normal": "30,40",
             "AdSetting_time_interstitial": "70", "AdSetting_level": "9,2", "USE_NATIVE_CLICK": "on",
             "BLOCK_GDPR": "F", "AdSetting_load_time": "2.5", "AdSetting_play": "1,3", "OpenAd": "1,4",
             "AdInter_replay": "0", "Level_new": "1", "Order": "3,1,2", "AdSetting_Block0": "true"}
            """);
        // The copy is done by now, so the usual culture can return before the assertions.
        CultureInfo.CurrentCulture = culture;

        string[] integers =
        [
            "BLOCK_DEBUG", "AdSetting_time_reward", "AdSetting_time_interstitial", "BLOCK_GDPR", "AdInter_replay",
            "Level_new",
        ];
        string[] texts = ["AdSetting_time_normal", "AdSetting_level", "AdSetting_play", "OpenAd", "Order"];
        // "Yes" and "F" are kept as 1 and 0; the default of -1 would give away a key that was
        // never written.
        Assert.Equal([1, 5, 70, 0, 0, 1], integers.Select(key => Preferences.GetInt(key, -1)));
        Assert.Equal(["30,40", "9,2", "1,3", "1,4", "3,1,2"], texts.Select(key => Preferences.GetText(key)));
        Assert.Equal(2.5f, Preferences.GetFloat("AdSetting_load_time"));
        Assert.True(RemoteConfigPattern.UseNativeClick && MasterControl.AllowShowAds);
        // This switch is read from `RemoteConfigPattern` and leaves no preference, unlike the keys
        // above.
        Assert.False(Preferences.Has("USE_NATIVE_CLICK"));
        Assert.Equal([9, 2], app.Ads.adsController.adSetting_level_list);
        Assert.Equal((1, 0), (_broadcasts, app.Ads.adsController.inter_replay));
    }

    /// <summary>
    /// Keys are copied in a fixed order, not that of the JSON, and nothing is undone when one
    /// fails. A bad `AdInter_replay` comes after `AdSetting_level`, so 7 is kept while `Order`
    /// stays old; a bad `BLOCK_DEBUG` comes before it, so both stay old. Either way there is no
    /// broadcast. An empty value is passed over, and with no remote text at all the copy still ends
    /// in one broadcast.
    /// </summary>
    [Theory]
    [InlineData(null, "old", "old", 1)]
    [InlineData("""{"AdSetting_level": "", "Order": "2"}""", "old", "2", 1)]
    [InlineData("""{"AdSetting_level": "7", "AdInter_replay": "x", "Order": "2"}""", "7", "old", 0)]
    [InlineData("""{"AdSetting_level": "7", "AdSetting_load_time": "2,5", "Order": "2"}""", "7", "old", 0)]
    [InlineData("""{"AdSetting_level": "7", "BLOCK_DEBUG": "maybe"}""", "old", "old", 0)]
    public void An_empty_value_changes_nothing_and_a_bad_one_ends_the_copy(
        string? remote, string levels, string order, int broadcasts)
    {
        using var app = Fetching(remote, () =>
        {
            Preferences.Set("AdSetting_level", "old");
            Preferences.Set("Order", "old");
        });

        Assert.Equal(
            (levels, order, broadcasts),
            (Preferences.GetText("AdSetting_level"), Preferences.GetText("Order"), _broadcasts));
    }

    /// <summary>
    /// Text that is cut short, holds an array as a value or is a bare null ends in the same failure
    /// as a service that does not answer.
    /// </summary>
    [Theory]
    [InlineData("""{"Order": "2",""", ServiceMode.Working)]
    [InlineData("""{"Order": ["2"]}""", ServiceMode.Working)]
    [InlineData("null", ServiceMode.Working)]
    [InlineData("""{"Order": "2"}""", ServiceMode.Failing)]
    public void A_failed_fetch_is_logged_and_never_retried(string remote, ServiceMode mode)
    {
        using var app = Fetching(remote, () => Services.Switches.RemoteConfig.Mode = mode);
        app.ExpectError("FetchComplete was unsuccessful\nLastFetchStatus: Failure");

        // A good configuration is now there for the taking, so `Order` would appear if anything
        // fetched again within the 90 seconds.
        ServiceApp.WriteRemote("""{"Order": "2"}""");
        Services.Switches.RemoteConfig.Mode = ServiceMode.Working;
        app.RunSeconds(90);

        // Firebase itself still counts as ready; the fetch alone failed.
        Assert.True(FirebaseManager.IsReady());
        Assert.False(Preferences.Has("Order"));
        Assert.Equal(0, _broadcasts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_fetched_when_analytics_is_skipped_or_cannot_start(bool skipped)
    {
        using var app = new TestApp();
        ServiceApp.WriteRemote("""{"Order": "2"}""");
        Services.Switches.Analytics.Mode = skipped ? ServiceMode.Working : ServiceMode.Failing;

        // No frame has run since the objects were made, so the flag is in place before the clock
        // moves.
        ServiceObjects.Create().skipFirebase = skipped;
        app.RunSeconds(5);

        Assert.False(FirebaseManager.IsReady() || Preferences.Has("Order"));
        if (!skipped)
            app.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
    }

    [Fact]
    public void Defaults_stand_in_for_missing_keys_and_one_that_does_not_parse_is_skipped()
    {
        using var app = new TestApp();
        ServiceApp.WriteRemote("""{"Order": "2"}""");
        ServiceObjects.Create();
        // Replaced before the clock runs, so the fetch works with this list. The bad entry stands
        // first to show that those after it are still taken.
        FirebaseManager.Instance!.defaultConfigValues =
        [
            new(ConfigType.NUMBER, "AdInter_replay", "many"),
            new(ConfigType.NUMBER, "Level_new", "1"),
            new(ConfigType.NUMBER, "AdSetting_load_time", "2.5"),
            new(ConfigType.BOOLEAN, "BLOCK_GDPR", "TRUE"),
            new(ConfigType.STRING, "Order", "1"),
        ];
        app.RunSeconds(2);

        app.ExpectError("Cannot parse many to number");
        Assert.False(Preferences.Has("AdInter_replay"));
        Assert.Equal((1, 1), (Preferences.GetInt("Level_new"), Preferences.GetInt("BLOCK_GDPR")));
        // `Order` has a default of "1" and a remote value of "2", and the remote one wins.
        Assert.Equal((2.5f, "2"), (Preferences.GetFloat("AdSetting_load_time"), Preferences.GetText("Order")));
    }

    /// <summary>Escaped six-fold, twelve megabytes of it made a file that the next start refused.</summary>
    [Fact]
    public void A_value_too_long_to_keep_is_refused_and_the_player_keeps_the_progress()
    {
        // 12 << 20 is 12,582,912 characters, about 75 million once escaped.
        var huge = new string('<', 12 << 20);
        using var app = Fetching($$"""{"AdSetting_play": "{{huge}}", "Order": "2"}""", () =>
        {
            Preferences.Set("LAST_LEVEL", 12);
            Preferences.Set("COIN", 500);
        });

        // Unlike a value that does not parse, a refused one does not end the copy: `Order` is
        // still stored and the broadcast goes out.
        Assert.Single(app.Logged, entry => entry.Message.Contains("The remote value of AdSetting_play is"));
        Assert.Equal((1, "2", ""), (_broadcasts, Preferences.GetText("Order"), Preferences.GetText("AdSetting_play")));
        // The refusal must not quote the value in full, or the log would carry all of it.
        Assert.All(app.Logged, entry => Assert.InRange(entry.Message.Length, 0, Log.LongestLine + 100));

        // Reads the saved file again, the step that an oversized one would break.
        app.Restart();
        Assert.Equal((12, 500), (Preferences.GetInt("LAST_LEVEL"), Preferences.GetInt("COIN")));
    }

    [Fact]
    public void A_remote_order_changes_the_level_that_is_played()
    {
        // The added level and the remote text are put in place before `StartAds`, so that the
        // fetch finds the new order and the order finds its level.
        using var game = TestGame.Playing(Boards.OneRedCar, before: game =>
        {
            App.Catalogue.AddText(LevelFile.Key(9), Boards.FiveCarsRedFirst.ToText());
            ServiceApp.WriteRemote("""{"Level_new": "1", "Order": "1,9,2"}""");
            game.StartAds();
        });

        // The five vehicles come from the board stored as level 9, since the game was set up with
        // `OneRedCar`.
        Assert.Equal(5, game.Board.Vehicles.Count());
    }

    /// <summary>
    /// `before` runs last in the callback but still ahead of the services, so a case can set old
    /// preferences or a failing mode there. A null `remote` writes no text. The caller owns the
    /// returned app and disposes of it.
    /// </summary>
    private ServiceApp Fetching(string? remote, Action? before = null) => new(() =>
    {
        if (remote != null)
            ServiceApp.WriteRemote(remote);

        FirebaseManager.OnFetchDataDone += () => _broadcasts++;
        before?.Invoke();
    });
}
