/*
 * Plays the game in a real window by clicks at screen points and judges it by its stored files,
 * its sound and its picture. The points are not written down here: each test first makes the same
 * journey in a TestGame without a window and notes where the buttons and vehicles stand. That game
 * is disposed of before the window opens on the test's own data folder. KeepProgress can carry its
 * progress over, so that both games start alike. Since the window runs in another process, the
 * tests wait for preferences, log and analytics to change.
 */
using System.Text.Json.Nodes;
using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class RealWindowTests : IDisposable
{
    // Four cars that nobody waits for yet stand free there, to fill the lot.
    private const int LosableLevel = 30;

    private readonly TemporaryFolder _data = new();

    /// <summary>
    /// Parsed anew at each use, so it follows what the game writes; an empty text counts as an
    /// empty object.
    /// </summary>
    private JsonNode Stored => JsonNode.Parse(_data.TextOf("preferences.json") is { Length: > 0 } text ? text : "{}")!;

    [Fact]
    public void A_new_player_clicks_through_to_level_2_and_finds_it_all_kept()
    {
        var route = Rehearse();
        using (var window = new RealWindow(_data))
        {
            window.ClickUntil([route.Accept], () => Stored[LocalConsent.AnswerKey] != null);
            window.WaitUntil(() => StartsOf(level: 1) == 1 && !window.IsSilent);
            // A loading or blank picture has few colours, so this many show that the board is
            // drawn.
            window.WaitUntil(() => window.CountColors() > 500);

            window.ClickUntil(route.Vehicles, () => Number(PrefAccess.IS_SHOWN_TUT) == 1);
            window.WaitUntil(() => Number(PrefAccess.LEVEL_KEY) == 2);

            // The tune plays on under every screen but an advertisement.
            window.ClickUntil([route.Reward], () => window.IsSilent);
            window.ClickUntil([route.CloseAd], () => !window.IsSilent);
            window.WaitUntil(() => StartsOf(level: 2) == 1);

            // The game has ended before the recording is judged, so the recording is complete.
            Assert.Equal(0, window.Quit());
            Assert.InRange(window.Heard.Max(Math.Abs), 0.1f, 0.99f);
        }

        // One parsed copy is kept, as a change made directly to Stored would be lost at the next
        // read. It is written back while no game is running.
        var muted = Stored;
        (muted["Sound"], muted["Music"]) = (0, 0);
        File.WriteAllText(_data.PathOf("preferences.json"), muted.ToJsonString());
        using (var window = new RealWindow(_data))
        {
            // The analytics file still holds the first run's start of level 2, so the second run
            // brings the count to 2.
            window.WaitUntil(() => StartsOf(level: 2) == 2);
            Assert.Equal(0, window.Quit());
            // Max throws on an empty recording, so this also shows that the sound device was fed.
            Assert.Equal(0, window.Heard.Max(Math.Abs));
        }

        Assert.Equal((route.Coins, 1), (Number(PrefAccess.COIN_KEY), Number(LocalConsent.AnswerKey)));
        Assert.DoesNotContain(" Error: ", _data.TextOf("game.log"));
    }

    [Fact]
    public void A_click_while_the_revive_offer_opens_under_it_does_nothing_and_one_after_that_asks_for_the_ad()
    {
        Vector2[] cars;
        Vector2 revive;
        using (var game = TestGame.Playing(board: null, level: LosableLevel, before: ScreenSteps.WithAds))
        {
            // Copied before any car moves, so that the window's game meets the same untouched
            // board.
            KeepProgress();
            var front = game.Queue[0];
            // Cars in the colour of the first passenger are left out, since one of them would take
            // passengers and might leave the lot.
            var filling = game.Board.Vehicles.Where(bus => bus.IsOnBoard && !bus.CheckCollide() && bus.Color != front);
            // The points are gathered into an array before the first click, because the clicks
            // move the cars.
            cars = [.. filling.Take(4).Select(PointOf)];
            Array.ForEach(cars, game.Click);
            revive = PointOf(game.WaitFor<ContinuePopup>().reviveButton);
        }

        using var window = new RealWindow(_data);
        window.WaitUntil(() => StartsOf(LosableLevel) == 1);

        // Quick taps fill the lot, and the next one meets the offer's FREE button while the offer grows in.
        window.ClickUntil(cars, () => HasLogged("Show: OutOfSpacePopup"));
        window.WaitUntil(() => HasLogged("Show: ContinuePopup"));
        // Long enough for the offer to be on its way in, short enough that it has not come to
        // rest.
        Thread.Sleep(TimeSpan.FromSeconds(0.1));
        window.Click(revive);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        // The tune is checked as well, because an advertisement would have silenced it.
        Assert.False(HasReported("Ads_Rewarded"));
        Assert.False(window.IsSilent);

        window.Click(revive);
        window.WaitUntil(() => HasReported("Ads_Rewarded"));
        window.WaitUntil(() => window.IsSilent);
    }

    [Fact]
    public void After_an_interstitial_next_takes_the_first_click_once_the_win_popup_has_appeared()
    {
        Vector2[] cars;
        Vector2 closeAd, next;
        using (var game = TestGame.Playing(board: null, level: 1, before: AdsFromLevel1))
        {
            KeepProgress();
            // Noted before Play, which sends the vehicles away.
            cars = [.. Enumerable.Range(0, 4).Select(entry => PointOf(game.Vehicle(entry)))];
            game.Play(0, 1, 2, 3);
            game.RunUntil(game.IsAdOpen);
            closeAd = PointOf(FullScreenAdView.Current!.closeButton);
            game.WatchAd();
            next = PointOf(game.WaitFor<WinPopup>().nextButton);
        }

        using var window = new RealWindow(_data);
        window.WaitUntil(() => StartsOf(level: 1) == 1);
        // Both are needed: the report tells that an advertisement was asked for, the silence that
        // it is showing.
        window.ClickUntil(cars, () => HasReported("Ads_Interstitial") && window.IsSilent);
        window.ClickUntil([closeAd], () => !window.IsSilent);

        // The ad halted the celebration in its first frame, so all of it plays before the popup comes.
        window.WaitUntil(() => HasLogged("Show: WinPopup"));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        // A single Click and no ClickUntil, since a repeated click would hide that the first one
        // was lost.
        window.Click(next);
        window.WaitUntil(() => Number(PrefAccess.COIN_KEY) == 100);

        static void AdsFromLevel1(TestGame game)
        {
            // Stored before the ads start, and before the scene opens, as Playing calls this
            // first.
            Preferences.Set(AdPattern.AdSettingLevel, "1");
            game.StartAds();
        }
    }

    public void Dispose() => _data.Dispose();

    /// <summary>Makes the same journey with no window, to learn where everything is and what it pays.</summary>
    private static Route Rehearse()
    {
        // Made without Playing, which would skip the tutorial and the consent form that a new
        // player meets.
        using var game = new TestGame();
        Scenes.Open(GameApp.FirstScene);
        game.RunUntil(() => Scenes.ActiveName == MainScene.Name);
        game.Settle();
        game.RunSeconds(2);
        var accept = PointOf(game.Screen<ConsentFormView>().acceptButton);
        game.AnswerConsent();
        game.RunSeconds(1);

        Vector2[] vehicles = [.. Enumerable.Range(0, 4).Select(entry => PointOf(game.Vehicle(entry)))];
        game.Play(0, 1, 2, 3);
        var rewardButton = game.WaitFor<WinPopup>().rewardButton;
        // The popup is still moving when it counts as open, so the button's place is read only
        // after a rest.
        game.RunSeconds(2);
        var reward = PointOf(rewardButton);
        game.Click(reward);

        game.RunUntil(() => FullScreenAdView.Current is { CanClose: true });
        var closeAd = PointOf(FullScreenAdView.Current!.closeButton);
        game.WatchAd();
        // The coins are read once they are paid and the popup is gone, for comparison with what
        // the window's game stores.
        game.RunUntil(() => CurrencyManager.Coin > 0 && !game.IsOpen<WinPopup>());
        return new Route(accept, vehicles, reward, closeAd, CurrencyManager.Coin);
    }

    private static Vector2 PointOf(Behaviour target) => Driver.ScreenPointOf(target.Owner);

    /// <summary>Lets the window's game start where the one with no window stands now.</summary>
    private void KeepProgress()
    {
        // Has to run while the game without a window is alive, because App.Settings is that
        // game's. File.Copy refuses to overwrite, so it works once per data folder.
        foreach (var name in new[] { Preferences.FileName, SaveStore.FileName })
            File.Copy(Path.Combine(App.Settings.DataFolder, name), _data.PathOf(name));
    }

    private bool HasLogged(string line) => _data.TextOf(Log.FileName).Contains(line);

    /// <summary>
    /// Relies on the analytics being written as JSON without spaces after the colons.
    /// </summary>
    private bool HasReported(string name) => _data.TextOf("analytics.jsonl").Contains($"\"name\":\"{name}\"");

    private int Number(string key) => (int?)Stored[key] ?? 0;

    /// <summary>
    /// The closing quote belongs to the match, so level 1 does not count level 10.
    /// </summary>
    private int StartsOf(int level) => _data.TextOf("analytics.jsonl").Split('\n')
        .Count(line => line.Contains("\"level_start\"") && line.Contains($"\"level\":\"{level}\""));

    private sealed record Route(Vector2 Accept, Vector2[] Vehicles, Vector2 Reward, Vector2 CloseAd, int Coins);
}
