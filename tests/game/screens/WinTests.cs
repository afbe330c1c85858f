/*
 * Follows a won level from the WinPopup to the next board: the plain or the ad reward, the flight
 * of the coins, closing early and showing the popup again. Win plays the only car of
 * Boards.OneRedCar and returns the popup. The display's coin count and CurrencyManager are
 * compared after WaitForNextBoard, when the counting has ended.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class WinTests
{
    /// <summary>
    /// The reward is shown in 15 arrivals of a fifteenth each, rounded down: 100 / 15 gives 6 and
    /// 200 / 15 gives 13. Fourteen steps from 30 reach 114 or 212, and the last one goes straight
    /// to the full 130 or 230.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 6, "endgame_win")]
    [InlineData(true, 200, 13, "endgame_ad_reward")]
    public void A_reward_is_paid_once_and_counted_up_coin_by_coin(bool forAd, int reward, int step, string item)
    {
        using var game = TestGame.Playing(Boards.OneRedCar, coins: 30, before: ScreenSteps.WithAds);
        var popup = game.Win();
        var shown = new List<int>();
        popup.RegisterListener(EventID.CoinCollect, _ => shown.Add(popup.coinZone.coinDisplay.CurrentCoin()));

        game.DoubleClick(forAd ? popup.rewardButton : popup.nextButton);
        // The other button comes too late: the first choice decides, and this click must not add
        // its reward.
        game.Click(forAd ? popup.nextButton : popup.rewardButton);
        if (forAd)
            game.WatchAd();
        game.WaitForNextBoard();

        Assert.Equal([.. Enumerable.Range(1, 14).Select(coin => 30 + coin * step), 30 + reward], shown);
        Assert.Equal((3, 30 + reward), (LevelController.CURRENT_LEVEL, CurrencyManager.Coin));
        var earned = Assert.Single(game.Reports(), report => report.Name == "resource_earn");
        // The balance reported is the 30 coins from before the reward, and the level is the one
        // just won, not the next.
        Assert.Equal(
            ("2", item, $"{reward}", "30"), (earned["level"], earned["item"], earned["amount"], earned["balance"]));
    }

    [Fact]
    public void With_no_ad_to_show_the_plain_reward_is_still_there()
    {
        using var game = TestGame.Playing(Boards.OneRedCar, before: ScreenSteps.WithNoAdToShow);
        var popup = game.Win();
        game.Click(popup.rewardButton);
        game.ClickCross(game.WaitFor<MessagePanel>());

        game.Click(popup.nextButton);
        game.WaitForNextBoard();
        Assert.Equal(100, CurrencyManager.Coin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    [InlineData(1.4f)]
    public void Closing_during_the_flight_recalls_the_coins_and_the_next_win_is_as_good_as_new(float secondsOfFlight)
    {
        using var game = TestGame.Playing(Boards.OneRedCar, before: _ =>
            App.Catalogue.AddText(LevelFile.Key(3), Boards.OneRedCar.ToText()));
        var popup = game.Win();
        game.Click(popup.nextButton);
        game.RunSeconds(secondsOfFlight);
        game.Click(popup.closeButton);
        game.WaitForNextBoard();

        // No coin may be left in flight, yet the reward already claimed is still paid in full.
        Assert.Empty(AttractorEffect.Instance.effectObjects);
        Assert.Equal(100, game.Display.coinZone.coinDisplay.CurrentCoin());
        Assert.Equal(1, game.TimesLogged("Play Level 3"));

        game.Play(0);
        var celebration = game.WaitFor<ConfettiPanel>();
        // The celebration is used a second time here, so its ribbon must be visible again and its
        // particles at rest when it starts.
        Assert.Equal((1, false), (celebration.ribbon.Alpha, celebration.ps.IsRunning));
        game.Click(game.WaitFor<WinPopup>().nextButton);
        game.WaitForNextBoard();
        Assert.Equal((4, 200), (LevelController.CURRENT_LEVEL, game.Display.coinZone.coinDisplay.CurrentCoin()));
    }

    [Fact]
    public void Closing_without_a_claim_pays_nothing_and_a_kept_popup_can_be_claimed_again()
    {
        using var game = TestGame.Playing(Boards.OneRedCar);
        var popup = game.Win();
        game.ClickCross(popup);
        game.WaitForNextBoard();
        Assert.Equal((0, true), (CurrencyManager.Coin, game.IsPlayable));

        for (var show = 1; show <= 2; show++)
        {
            // The same popup, closed earlier without a claim, must take one claim at each show,
            // giving 100 and then 200 coins.
            Assert.Same(popup, game.Show<WinPopup>(PanelType.WinPopup));
            game.Click(popup.nextButton);
            game.WaitForNextBoard();
            Assert.Equal(100 * show, CurrencyManager.Coin);
        }
    }
}
