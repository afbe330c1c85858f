/*
 * Pins down the contract of an ad request: what Request returns at once, what the callback
 * collected in Answers says later, and that time and sound recover. ServiceApp runs the ad
 * services without a board; WithEveryFormatAllowed lifts the default refusals, and a callback
 * given to it changes the services before they start. SwitchOf sets one format to Working, Empty
 * or Failing, while Unruly wraps the mediation so that a test can raise its callbacks in any
 * order. Provoked errors are claimed with ExpectError.
 */
using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class AdRequestTests
{
    public static TheoryData<AdType> FullScreenTypes => [AdType.Interstitial, AdType.Rewarded, AdType.OpenAds];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_test_mode_or_with_ads_blocked_every_request_answers_true_at_once(bool testMode)
    {
        using var app = new ServiceApp(() =>
            ServiceApp.WriteRemote($$"""{"{{ServiceApp.BlockKey}}": "{{!testMode}}"}"""));
        app.Ads.isTesting = testMode;

        Assert.All(Enum.GetValues<AdType>(), type => Assert.True(app.Request(type)));

        // No time has passed since the requests, so these answers came within the calls
        // themselves.
        Assert.Equal(Enumerable.Repeat(true, Enum.GetValues<AdType>().Length), app.Answers);
        Assert.Null(World.Find<HouseAdView>());
    }

    /// <summary>
    /// The bool is what Request returns and the array what its callback receives. A refused
    /// interstitial or open ad returns false and also answers false. A banner returns true but
    /// never answers, and an unserved type returns false in silence.
    /// </summary>
    [Theory]
    [InlineData(AdType.Interstitial, false, new[] { false })]
    [InlineData(AdType.OpenAds, false, new[] { false })]
    [InlineData(AdType.Banner, true, new bool[0])]
    [InlineData(AdType.Native, false, new bool[0])]
    [InlineData(AdType.MRec, false, new bool[0])]
    [InlineData(AdType.RewardedInterstitial, false, new bool[0])]
    public void A_refusal_answers_false_and_a_banner_or_an_unserved_type_never(AdType type, bool result, bool[] answers)
    {
        using var app = new ServiceApp();

        Assert.Equal(result, app.Request(type));
        // Two seconds leave room for a late answer, which the empty arrays would then expose.
        app.RunSeconds(2);

        Assert.Equal(answers, app.Answers);
        Assert.Equal(type == AdType.Banner, World.Find<HouseAdView>() is BannerView);
        Assert.False(app.IsAdOpen());
    }

    [Theory]
    [MemberData(nameof(FullScreenTypes))]
    public void Past_its_countdown_a_full_screen_ad_holds_still_and_asks_for_no_drawing(AdType type)
    {
        using var app = ServiceApp.WithEveryFormatAllowed();
        Assert.True(app.Request(type));
        app.RunUntil(() => FullScreenAdView.Current!.CanClose);
        var frame = new DrawList();
        frame.Collect();
        // The quads are copied because the next Collect fills the same DrawList; without the copy
        // the list would be compared with itself.
        List<Quad> first = [.. frame.Interface];

        app.RunSeconds(1.3f);
        frame.Collect();

        Assert.Equal(first, frame.Interface);
    }

    [Theory]
    [MemberData(nameof(FullScreenTypes))]
    public void With_no_ad_loaded_a_request_answers_false_and_asks_for_one(AdType type)
    {
        using var app = ServiceApp.WithEveryFormatAllowed(() =>
        {
            ServiceApp.SwitchOf(type).Mode = ServiceMode.Empty;
            App.Catalogue.AddScene("Messages", Popups.BuildMessages);
            Scenes.Open("Messages");
        });
        app.RunSeconds(0.5f);
        // The service works again before the request, so nothing is loaded yet but the load that
        // the refusal sets off can succeed.
        ServiceApp.SwitchOf(type).Mode = ServiceMode.Working;

        Assert.False(app.Request(type));
        app.RunSeconds(0.5f);

        Assert.Equal([false], app.Answers);
        Assert.True(app.Ads.AdAvailable(type));
        // Only the rewarded ad, which the player asked for, explains itself with a message; for
        // the others no panel may appear.
        Assert.Equal(
            type == AdType.Rewarded ? "No Ads to show right now, try later" : null,
            World.Find<MessagePanel>()?.messageText.Text);
    }

    /// <summary>
    /// An interstitial can be closed after 1 s and a rewarded ad after 3 s, both with time halted.
    /// An open ad also takes 1 s but leaves the clock running and is backed by BgAdBlock.
    /// </summary>
    [Theory]
    [InlineData(AdType.Interstitial, 1, 0)]
    [InlineData(AdType.Rewarded, 3, 0)]
    [InlineData(AdType.OpenAds, 1, 1)]
    public void A_shown_ad_closes_after_its_countdown_answers_true_and_is_replaced(AdType type, int seconds, int scale)
    {
        using var app = ServiceApp.WithEveryFormatAllowed();

        Assert.True(app.Request(type));
        // 0.2 s before the countdown ends, a click on the cross must be ignored; the same click
        // succeeds once those 0.2 s have passed.
        app.RunSeconds(seconds - 0.2f);
        app.Click(FullScreenAdView.Current!.closeButton);
        Assert.True(app.IsAdOpen());
        Assert.Equal(scale, Clock.Scale);
        Assert.Equal(type == AdType.OpenAds, World.Find<BgAdBlock>() != null);
        Assert.Empty(app.Answers);

        app.RunSeconds(0.2f);
        app.Click(FullScreenAdView.Current.closeButton);
        app.RunSeconds(0.5f);
        Assert.Equal([true], app.Answers);
        Assert.Equal(1, Clock.Scale);
        Assert.Null(World.Find<BgAdBlock>());

        // A second request succeeds without a wait because a new ad was loaded after the first had
        // closed.
        Assert.True(app.Request(type));
        app.WatchAd();
        Assert.Equal([true, true], app.Answers);
    }

    [Theory]
    [MemberData(nameof(FullScreenTypes))]
    public void An_ad_that_fails_to_show_answers_false_and_is_replaced(AdType type)
    {
        using var app = ServiceApp.WithEveryFormatAllowed(() => ServiceApp.SwitchOf(type).Mode = ServiceMode.Failing);

        Assert.True(app.Request(type));
        app.RunSeconds(1.5f);
        Assert.Equal([false], app.Answers);
        Assert.Null(World.Find<BgAdBlock>());

        ServiceApp.SwitchOf(type).Mode = ServiceMode.Working;
        // The failed ad must have been replaced by now, or this request would find nothing to
        // show.
        app.Request(type);
        app.WatchAd();
        Assert.Equal([false, true], app.Answers);
    }

    /// <summary>
    /// There are two ways to be without mediation: a key is present but the start takes 60 s, or
    /// there is no key and it never starts.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_mediation_a_request_ends_with_an_error_which_the_game_answers_false(bool hasKey)
    {
        using var app = new ServiceApp(() =>
        {
            if (hasKey)
                Services.Switches.Mediation.Delay = 60;
            else
                ServiceApp.IdentifierTable.SetID(EIDType.MAX_SDK_KEY, []);
        });

        Assert.Throws<InvalidOperationException>(() => app.Request(AdType.Rewarded));
        Assert.Empty(app.Answers);
        Assert.False(app.Ads.IsReady());

        // The same request made through GameController turns the exception into a false answer and
        // a logged error, so its callers need not catch anything.
        GameController.ShowAd(AdType.Rewarded, app.Answers.Add);
        Assert.Equal([false], app.Answers);
        app.ExpectError("has not started yet");
    }

    /// <summary>
    /// Each string is the order in which callbacks arrive. An interstitial earns true only if it
    /// was displayed and then hidden without failing. A rewarded ad earns it through the reward,
    /// even when that comes after hidden or before a failure. Repeated callbacks must not add a
    /// second answer.
    /// </summary>
    [Theory]
    [InlineData(AdType.Interstitial, "displayed hidden hidden", true)]
    [InlineData(AdType.Interstitial, "hidden", false)]
    [InlineData(AdType.Interstitial, "displayed failed", false)]
    [InlineData(AdType.Interstitial, "displayed failed hidden", false)]
    [InlineData(AdType.Rewarded, "displayed hidden reward", true)]
    [InlineData(AdType.Rewarded, "displayed reward reward hidden", true)]
    [InlineData(AdType.Rewarded, "displayed reward failed", true)]
    [InlineData(AdType.Rewarded, "failed hidden", false)]
    public void Whatever_the_service_does_there_is_one_answer_and_time_and_sound_come_back(
        AdType type, string callbacks, bool answer)
    {
        using var app = Unruly(type, out var ads);
        Sounds.Create().Init();
        AudioManager.Play(AudioIndex.Background);
        // The music's source is kept so that its pitch can be read during and after the ad.
        var music = Assert.Single(Voices.Playing).Source;
        app.Request(type);

        // Every reload throws as well, which must not come between the close and the answer.
        ads.Throws = true;
        foreach (var callback in callbacks.Split(' '))
        {
            ads.Raise(callback);
            // While an ad is displayed, both the clock and the music must stand still.
            if (callback == "displayed")
                Assert.Equal((0, 0), (Clock.Scale, music.Pitch));
        }

        Assert.Equal([answer], app.Answers);
        Assert.Equal((1, 1), (Clock.Scale, music.Pitch));
        app.ExpectError("Told to throw");
    }

    [Fact]
    public void A_show_that_throws_is_not_answered_again_by_a_late_callback()
    {
        using var app = Unruly(AdType.Rewarded, out var ads);
        ads.Throws = true;
        Assert.Throws<InvalidOperationException>(() => app.Request(AdType.Rewarded));

        // The callback itself must get through, so that the empty list shows it was ignored and
        // not merely stopped by another exception.
        ads.Throws = false;
        ads.Raise("reward hidden");

        Assert.Empty(app.Answers);
    }

    [Fact]
    public void A_completion_that_throws_does_not_leave_the_game_halted()
    {
        using var app = new ServiceApp();

        // The task is not awaited, so the callback's exception surfaces as a logged error, which
        // ExpectError claims below.
        app.Ads.ShowAd(AdType.Rewarded, _ => throw new InvalidOperationException("A faulty popup")).Forget();
        app.WatchAd();

        Assert.Equal(1, Clock.Scale);
        app.ExpectError("A faulty popup");
    }

    [Fact]
    public void A_second_dispatcher_gives_way_and_counts_no_launch()
    {
        using var app = new ServiceApp();

        var second = ServiceObjects.Create();
        app.RunSeconds(2);

        // The newcomer removes itself and the first one stays the Instance. The launch count and
        // the "start" event, both written at start-up, must therefore remain at one.
        Assert.False(second.IsAlive);
        Assert.Same(app.Ads, MasterControl.Instance);
        Assert.Equal(1, PrefInfo.NumberOfPlayTime());
        Assert.Single(app.Reports(LocalAttribution.FileName), report => report.Name == "start");
    }

    /// <summary>
    /// Starts an app whose mediation is wrapped, and hands out the wrapper's ads so that a test can
    /// raise callbacks or make calls throw. The wrapping is done in the callback, before the
    /// services start, so that they take up the wrapper. Any type but Rewarded gets the
    /// interstitial ads.
    /// </summary>
    private static ServiceApp Unruly(AdType type, out UnrulyMediation.UnrulyAds ads)
    {
        var app = ServiceApp.WithEveryFormatAllowed(() => Services.Mediation = new UnrulyMediation(Services.Mediation));
        ads = (UnrulyMediation.UnrulyAds)(type == AdType.Rewarded
            ? Services.Mediation.Rewarded
            : Services.Mediation.Interstitial);
        return app;
    }
}
