/*
 * Checks the consent form, sharing and the table of identifiers. The consent answer is kept in
 * `Preferences` under `LocalConsent.AnswerKey`, as 1 for accepted and 0 for refused, and the tests
 * read it with a default of -1 to tell a refusal from no answer. `Services.Switches` makes the
 * consent or social service empty or failing, to show that the flow still ends and errors are
 * logged.
 */
using Game.SDK;
using SourceAds;
using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class ConsentAndSocialTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_waits_for_the_consent_form_and_either_answer_is_remembered(bool accept)
    {
        using var app = new TestApp();
        Scenes.Open(LoadingScene.Name);
        // With `accept` the main scene is reached before the form is answered, which proves that
        // loading does not wait for it; without it the answer comes after one second.
        if (accept)
            app.RunUntil(() => Scenes.ActiveName == MainScene.Name);
        else
            app.RunSeconds(1);

        Assert.True(MasterControl.Instance.AdAvailable(AdType.Rewarded));
        app.AnswerConsent(accept);
        app.RunSeconds(1);
        Assert.Null(World.Find<ConsentFormView>());

        // The restart shows that the answer was saved and not just held in memory.
        app.Restart();
        ServiceObjects.Create();
        app.RunSeconds(2);
        Assert.Null(World.Find<ConsentFormView>());
        Assert.Equal(accept ? 1 : 0, Preferences.GetInt(LocalConsent.AnswerKey, -1));
    }

    [Fact]
    public void A_tap_while_the_form_grows_in_answers_nothing()
    {
        using var app = new TestApp();
        Scenes.Open(LoadingScene.Name);
        app.RunUntil(() => World.Find<ConsentFormView>() != null);

        // Clicked as soon as the form exists, while it is still growing, so the button has to
        // ignore it; the later `AnswerConsent` is what gets through.
        app.Click(World.Find<ConsentFormView>()!.acceptButton);
        app.RunSeconds(0.1f);
        Assert.NotNull(World.Find<ConsentFormView>());
        Assert.Equal(-1, Preferences.GetInt(LocalConsent.AnswerKey, -1));

        app.AnswerConsent(accept: false);
        app.RunSeconds(0.1f);
        Assert.Equal(0, Preferences.GetInt(LocalConsent.AnswerKey, -1));
    }

    [Theory]
    [InlineData(ServiceMode.Empty)]
    [InlineData(ServiceMode.Failing)]
    public void With_no_form_to_show_the_flow_ends_once(ServiceMode mode)
    {
        using var app = new TestApp();
        var ends = 0;
        Services.Switches.Consent.Mode = mode;

        GDPR.ShowDialog(() => ends++);
        app.RunSeconds(2);

        // Callers go on from this callback: with no call they would wait for good, with two they
        // would go on twice.
        Assert.Equal(1, ends);
        Assert.Null(World.Find<ConsentFormView>());
        if (mode == ServiceMode.Failing)
            app.ExpectError("cannot be reached");
    }

    [Fact]
    public void A_share_while_logged_out_only_logs_in()
    {
        using var app = new ServiceApp();
        Assert.True(app.HasLogged("app activated"));

        // The first call logs in and drops the share, so the player has to ask again.
        FacebookManager.Instance!.ShareLink();
        app.RunSeconds(1);
        Assert.True(Services.Social.IsLoggedIn);
        Assert.False(app.HasLogged("Download now"));

        FacebookManager.Instance.ShareLink();
        app.RunSeconds(1);
        Assert.True(app.HasLogged("Download now: https://short.example/Tandrove"));
        Assert.True(app.HasLogged("ShareLink success!"));

        Services.Switches.Social.Mode = ServiceMode.Failing;
        FacebookManager.Instance.FacebookGameRequest();
        app.RunSeconds(1);
        Assert.True(app.HasLogged("request Error: The social service cannot be reached."));
    }

    [Fact]
    public void Of_two_identifiers_the_later_wins_and_an_absent_one_is_empty()
    {
        var table = new IDs
        {
            ids =
            [
                new() { key = EIDType.MAX_SDK_KEY, values = ["first"] },
                new() { key = EIDType.MAX_SDK_KEY, values = ["second", "other platform"] },
                new() { key = EIDType.MAX_BANNER_AD, values = [] },
            ],
        };

        // `GetValue` takes the first value here, hence "second" and not "other platform". A key
        // with no values and a key missing from the table both give an empty string.
        EIDType[] keys = [EIDType.MAX_SDK_KEY, EIDType.MAX_BANNER_AD, EIDType.VersionCode];
        Assert.Equal(["second", "", ""], keys.Select(key => table.GetID(key).GetValue()));
    }
}
