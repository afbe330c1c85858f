using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

/// <summary>What a player does on the way to a screen, shared by the tests of the screens.</summary>
public static class ScreenSteps
{
    public static void WithAds(TestGame game) => game.StartAds();

    public static void WithNoAdToShow(TestGame game)
    {
        Services.Switches.Rewarded.Mode = Services.Switches.Interstitial.Mode = ServiceMode.Empty;
        game.StartAds();
    }

    extension(TestGame game)
    {
        public GameplayUI Display => game.Screen<GameplayUI>();

        /// <summary>Neither the board nor the display is blocked or covered.</summary>
        public bool IsPlayable => game.Board is { levelReady: true, isLose: false, isWin: false }
            && !InputManager.IS_BLOCKING
            && PointerEvents.TargetAt(Driver.ScreenPointOf(game.Booster(BoosterType.Sort).Owner)) != null;

        public BoosterButton Booster(BoosterType type) =>
            game.Display.Owner.AllBelow<BoosterButton>().Single(button => button.type == type);

        /// <summary>Clicks the display's button that posts an event, and waits for its popup.</summary>
        public T Open<T>(EventID button)
            where T : Panel
        {
            game.Click(World.All<PostEventOnly>().Single(poster => poster.eventID == button));
            return game.WaitFor<T>();
        }

        /// <summary>Opens a popup to which no button of the game leads.</summary>
        public T Show<T>(PanelType type, object? data = null)
            where T : Panel
        {
            PanelController.ShowPanel(type, data, overlay: true);
            return game.WaitFor<T>();
        }

        public void ClickCross(Panel popup)
        {
            var cross = popup.Owner.AllBelow<Image>().Single(image => image.Sprite == Content.Art.Close);
            game.Click(cross);
            game.RunUntil(() => !popup.Owner.Active, limitSeconds: 1);
        }

        /// <summary>Parks four cars that nobody is waiting for, on <see cref="Boards.FiveCarsRedFirst"/>.</summary>
        public ContinuePopup Lose()
        {
            game.Play(0, 1, 2, 3);
            return game.WaitFor<ContinuePopup>();
        }

        public WinPopup Win()
        {
            game.Play(0);
            return game.WaitFor<WinPopup>();
        }

        public void WaitForNextBoard()
        {
            game.RunUntil(() => !LoadingTransition.IsHid(), limitSeconds: 5);
            game.RunUntil(LoadingTransition.IsHid, limitSeconds: 5);
            game.RunFrames(2);
        }

        public int TimesLogged(string line) => game.Logged.Count(entry => entry.Message == line);

        /// <summary>The analytics events that an action sends, without those of the advertisements.</summary>
        public IEnumerable<string> EventsOf(Action action)
        {
            var earlier = game.Reports().Count;
            action();
            return game.Reports().Skip(earlier).Select(report => report.Name)
                .Where(name => !name.StartsWith("ad_") && name != "Ads_Rewarded");
        }
    }
}
