/*
 * Follows a player from the first scene onwards: consent, loading, tutorial, first win and a
 * second launch. Unlike tests that start on a board, these open GameApp.FirstScene or build the
 * loading screen themselves, then run until MainScene or a board is reached. What must survive a
 * restart is checked by the same assertions before and after it.
 */
using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_clicks_through_the_tutorial_and_its_reward_and_keeps_both()
    {
        using var game = new TestGame();
        Scenes.Open(GameApp.FirstScene);
        game.AnswerConsent();
        // Alpha 1 means that the tutorial board has finished fading in, so the first card can be
        // judged.
        game.RunUntil(() => World.Find<TutorialLevelUi>()?.board is { IsRunning: true, Alpha: 1 });
        Assert.StartsWith("24\n", game.Display.passengerCounter.countText.Text);

        var cards = game.Display.tutorialLevelUi.steps;
        for (var step = 0; step < cards.Count; step++)
        {
            // Card n must be the only one showing before entry n is played, so the cards have to
            // keep the order of the cars.
            Assert.Equal([cards[step]], cards.Where(card => card.ActiveInScene));
            game.Play(step);
        }

        var win = game.WaitFor<WinPopup>();
        Assert.Equal("Level 1", win.levelText.Text);
        game.Click(win.nextButton);
        game.WaitForNextBoard();
        AssertOnLevelTwoWithTheReward();

        game.Restart();
        Scenes.Open(GameApp.FirstScene);
        game.RunUntil(() => Scenes.ActiveName == MainScene.Name);
        game.RunSeconds(2);
        AssertOnLevelTwoWithTheReward();

        void AssertOnLevelTwoWithTheReward()
        {
            Assert.Equal("Level 2", game.Display.levelDisplay.levelText.Text);
            Assert.Equal(100, game.Display.coinZone.coinDisplay.CurrentCoin());
            Assert.False(game.Display.tutorialLevelUi.board.IsRunning);
            Assert.True(game.IsPlayable);
        }
    }

    [Fact]
    public void The_loading_bar_only_grows_and_analytics_that_never_answers_does_not_hold_the_game_up()
    {
        using var game = new TestGame();
        // The delay is far longer than the 4 to 7 seconds allowed below, so loading can only pass
        // by not waiting for the answer.
        Services.Switches.Analytics.Delay = 1000;
        Scenes.Open(GameApp.FirstScene);
        game.RunFrames();
        var loading = game.Screen<Loading>();
        var (fills, texts) = (new List<float>(), new HashSet<string>());
        game.RunUntil(() =>
        {
            fills.Add(loading.fill.Fill);
            texts.Add(loading.text.Text);
            return Scenes.ActiveName == MainScene.Name;
        });

        Assert.InRange(Clock.RealTime, 4, 7);
        // Sorting the recorded values must change nothing, which proves that the bar never stepped
        // back.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(1, fills[^1]);
        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading..."], texts);
    }

    [Fact]
    public void A_loading_scene_without_its_ad_dispatcher_warns_and_goes_on()
    {
        using var game = new TestGame();
        World.Build(() =>
        {
            LoadingScreen.Build();
            return 0;
        });
        // An empty scene under the main scene's name is enough, as only the switch to it is
        // tested.
        App.Catalogue.AddScene(MainScene.Name, () => { });

        game.RunUntil(() => Scenes.ActiveName == MainScene.Name);
        Assert.True(game.HasLogged("In loading scene: "));
    }
}
