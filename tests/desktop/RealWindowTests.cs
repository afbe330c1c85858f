using System.Text.Json.Nodes;
using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    private JsonNode Stored => JsonNode.Parse(_data.TextOf("preferences.json") is { Length: > 0 } text ? text : "{}")!;

    [Fact]
    public void A_new_player_clicks_through_to_level_2_and_finds_it_all_kept()
    {
        var route = Rehearse();
        using (var window = new RealWindow(_data))
        {
            window.ClickUntil([route.Accept], () => Stored[LocalConsent.AnswerKey] != null);
            window.WaitUntil(() => StartsOf(level: 1) == 1 && !window.IsSilent);
            window.WaitUntil(() => window.CountColors() > 500);

            window.ClickUntil(route.Vehicles, () => Number(PrefAccess.IS_SHOWN_TUT) == 1);
            window.WaitUntil(() => Number(PrefAccess.LEVEL_KEY) == 2);

            // The tune plays on under every screen but an advertisement.
            window.ClickUntil([route.Reward], () => window.IsSilent);
            window.ClickUntil([route.CloseAd], () => !window.IsSilent);
            window.WaitUntil(() => StartsOf(level: 2) == 1);

            Assert.Equal(0, window.Quit());
            Assert.InRange(window.Heard.Max(Math.Abs), 0.1f, 0.99f);
        }

        var muted = Stored;
        (muted["Sound"], muted["Music"]) = (0, 0);
        File.WriteAllText(_data.PathOf("preferences.json"), muted.ToJsonString());
        using (var window = new RealWindow(_data))
        {
            window.WaitUntil(() => StartsOf(level: 2) == 2);
            Assert.Equal(0, window.Quit());
            Assert.Equal(0, window.Heard.Max(Math.Abs));
        }

        Assert.Equal((route.Coins, 1), (Number(PrefAccess.COIN_KEY), Number(LocalConsent.AnswerKey)));
        Assert.DoesNotContain(" Error: ", _data.TextOf("game.log"));
    }

    public void Dispose() => _data.Dispose();

    /// <summary>Makes the same journey with no window, to learn where everything is and what it pays.</summary>
    private static Route Rehearse()
    {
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
        game.RunSeconds(2);
        var reward = PointOf(rewardButton);
        game.Click(reward);

        game.RunUntil(() => FullScreenAdView.Current is { CanClose: true });
        var closeAd = PointOf(FullScreenAdView.Current!.closeButton);
        game.WatchAd();
        game.RunUntil(() => CurrencyManager.Coin > 0 && !game.IsOpen<WinPopup>());
        return new Route(accept, vehicles, reward, closeAd, CurrencyManager.Coin);

        static Vector2 PointOf(Behaviour target) => Driver.ScreenPointOf(target.Owner);
    }

    private int Number(string key) => (int?)Stored[key] ?? 0;

    private int StartsOf(int level) => _data.TextOf("analytics.jsonl").Split('\n')
        .Count(line => line.Contains("\"level_start\"") && line.Contains($"\"level\":\"{level}\""));

    private sealed record Route(Vector2 Accept, Vector2[] Vehicles, Vector2 Reward, Vector2 CloseAd, int Coins);
}
