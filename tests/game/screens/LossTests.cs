/*
 * Covers what follows a lost level: the revive offer, paid by coins or by an ad, the replay, and
 * the notices in between. Most tests call Lose, which parks four cars of Boards.FiveCarsRedFirst
 * that nobody is waiting for and returns the ContinuePopup. They then click as an impatient player
 * might and check coins, analytics events and the number of "Play Level" log lines, where one line
 * more than the first means one replay. The order of steps counts, since several tests act in a
 * short gap between the loss, the notice and the offer.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class LossTests
{
    [Fact]
    public void A_double_click_buys_one_revive_and_the_level_can_then_be_won()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, coins: 200, before: ScreenSteps.WithAds);
        var offer = game.Lose();

        // Each event is expected once although the button is clicked twice. Of the 200 coins 100
        // are left, so the second click did not pay again.
        Assert.Equal(
            ["Booster_Revive", "resource_spend", "Booster_Buy_Revive_1", "Revive_Coin"],
            game.EventsOf(() => game.DoubleClick(offer.payCoinButton)));
        Assert.Equal(100, game.Display.coinZone.coinDisplay.CurrentCoin());

        game.RunUntil(() => game.IsPlayable);
        // Lose has used entries 0 to 3, so entry 4 is the one car left to play.
        game.Play(4);
        game.WaitFor<WinPopup>();
    }

    [Fact]
    public void A_double_click_asks_for_one_ad_which_revives_for_nothing()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, coins: 100, before: ScreenSteps.WithAds);
        var offer = game.Lose();

        var sent = game.EventsOf(() =>
        {
            game.DoubleClick(offer.reviveButton);
            // The player could afford this, but a revive by ad is already under way: the click
            // must neither take the 100 coins nor add an event.
            game.Click(offer.payCoinButton);
            game.WatchAd();
            game.RunUntil(() => game.IsPlayable);
        });

        Assert.Equal(["Booster_Revive", "Ads_Endgame_Revive", "Booster_Buy_Revive_2", "Revive_Ad"], sent);
        // EventsOf filters this event out, so it is counted in the full reports instead.
        Assert.Single(game.Reports(), report => report.Name == "Ads_Rewarded");
        Assert.Equal(100, CurrencyManager.Coin);
    }

    [Fact]
    public void A_player_with_too_few_coins_and_no_ad_can_still_replay()
    {
        // 99 coins are one short of the price of 100, which tests the edge of the check.
        using var game = TestGame.Playing(
            Boards.FiveCarsRedFirst, coins: 99, level: 4, before: ScreenSteps.WithNoAdToShow);
        var offer = game.Lose();

        var sent = game.EventsOf(() =>
        {
            game.Click(offer.payCoinButton);
            game.Click(offer.reviveButton);
            game.ClickCross(game.WaitFor<MessagePanel>());
            game.DoubleClick(offer.closeButton);
        });
        game.WaitForNextBoard();

        // Only the first four events are compared; what the replayed level reports after them does
        // not matter here.
        Assert.Equal(["Revive_Coin_NotEnough", "Revive_Ad_NotAvailable", "Revive_Reject", "level_end"], sent.Take(4));
        Assert.Equal((99, 5), (CurrencyManager.Coin, game.Board.Vehicles.Count));
        // One line comes from the first start and one from the replay, so the double click on the
        // cross replayed only once.
        Assert.Equal(2, game.TimesLogged("Play Level 4"));
        Assert.True(game.IsPlayable);
    }

    [Fact]
    public void The_offer_is_as_good_as_new_at_a_second_loss()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, coins: 100);
        var offer = game.Lose();
        game.Click(offer.closeButton);
        game.WaitForNextBoard();

        // The popup is kept and shown again, not built anew. Whatever the first closing changed,
        // such as blocked input or spent buttons, has to be reset by the next show.
        Assert.Same(offer, game.Lose());
        Assert.False(InputManager.IS_BLOCKING);
        game.Click(offer.payCoinButton);
        game.RunUntil(() => game.IsPlayable);
        Assert.Equal(0, CurrencyManager.Coin);
    }

    [Fact]
    public void A_locked_slot_opens_no_offer_until_a_revive_has_taken_the_loss_back()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, coins: 100);
        game.Click(game.Lose().payCoinButton);
        game.RunUntil(() => !InputManager.IS_BLOCKING);
        // Confirms that the gap under test exists: input is free again while the board still
        // counts as lost. Without this check the test could pass after the loss had already been
        // taken back.
        Assert.True(game.Board.isLose);

        game.Click(game.Station.points[^1]);
        Assert.Null(World.Find<BuyBoosterPopup>());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_replay_popup_asks_for_an_interstitial_as_the_setting_says(int setting, bool showsAd)
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, level: 4, before: game =>
            game.StartAds().adsController.inter_replay = setting);
        game.Play(0);

        game.DoubleClick(game.Open<ReplayPopup>(EventID.OpenReplayPopup).replayButton);
        // When no ad is due this runs for the whole second, giving a wrongly requested one time to
        // appear.
        Assert.Equal(showsAd, game.TryRunUntil(game.IsAdOpen, limitSeconds: 1));
        if (showsAd)
            game.WatchAd();

        game.WaitForNextBoard();
        Assert.Equal(2, game.TimesLogged("Play Level 4"));
        // Entry 0 was driven off before the replay, so finding it again shows that the board was
        // rebuilt.
        Assert.NotNull(BoardDriving.VehicleOf(0));
        Assert.True(game.IsPlayable);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void A_replay_chosen_as_the_level_is_lost_brings_a_board_with_nothing_of_the_loss_over_it(
        bool afterTheNotice, int interstitials)
    {
        // Nobody in the queue wants blue, green or yellow, so these cars stay parked and the van
        // takes the last of the four open slots.
        var vanFillsTheLastSlot = new BoardSketch()
            .Car(Colors.Blue, -4).Car(Colors.Green, -2).Car(Colors.Yellow, 0).Van(Colors.Red, 2)
            .Queue((Colors.Red, 4), (Colors.Pink, 4));
        using var game = TestGame.Playing(vanFillsTheLastSlot, coins: 100, level: 4, before: game =>
            game.StartAds().adsController.inter_replay = interstitials);
        game.Play(0, 1, 2);
        game.Tap(3);
        // The question is opened before the loss is waited for, so it is already on screen when
        // the level is lost.
        var question = game.Open<ReplayPopup>(EventID.OpenReplayPopup);

        // The notice is due a second after the loss, and the offer three seconds after that: each time the replay
        // is chosen the cover is still coming down.
        game.RunUntil(() => game.Board.isLose);
        if (afterTheNotice)
        {
            // Both waits are needed: before the notice has appeared, the second condition would
            // hold at once.
            game.RunUntil(game.IsOpen<OutOfSpacePopup>);
            game.RunUntil(() => World.Find<OutOfSpacePopup>() is not { Owner.Active: true });
        }
        else
        {
            game.RunSeconds(0.75f);
        }

        game.Click(question.replayButton);
        if (interstitials > 0)
            game.WatchAd();

        game.WaitForNextBoard();
        Assert.Null(World.Find<OutOfSpacePopup>());
        // Four seconds outlast the delay of the offer, so one that had not been cancelled would
        // show up by now.
        game.RunSeconds(4);
        Assert.False(game.IsOpen<ContinuePopup>());
        Assert.True(game.IsPlayable);
        Assert.Equal(100, CurrencyManager.Coin);
        // The loss and the replay could each end the level, but it may be reported only once.
        Assert.Single(game.Reports(), report => report.Name == "level_end");
    }

    /// <summary>
    /// The event's data becomes the title. Null falls back to "LEVEL FAILED", and only the exact
    /// text "REPLAY" brings a live close button; "OH NO" is shown as it is, without one.
    /// </summary>
    [Theory]
    [InlineData(null, "LEVEL FAILED", false)]
    [InlineData("REPLAY", "REPLAY", true)]
    [InlineData("OH NO", "OH NO", false)]
    public void The_level_failed_popup_closes_only_as_a_replay_question_and_always_replays(
        string? data, string title, bool closeable)
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        game.Lose().PostEvent(EventID.ShowLevelFail, data);
        var popup = game.WaitFor<LevelFailPopup>();
        Assert.Equal((title, closeable), (popup.titlePanel!.Text, popup.closeButton.IsRunning));

        game.Click(popup.replayButton);
        game.WaitForNextBoard();
        Assert.True(game.IsPlayable);
    }

    [Theory]
    [InlineData(PanelType.WarningHard)]
    [InlineData(PanelType.OutOfSpacePopup)]
    [InlineData(PanelType.OneSpaceLeftPopup)]
    public void A_notice_goes_away_by_itself_every_time(PanelType notice)
    {
        using var game = TestGame.Playing(Boards.OneRedCar);
        // The second round shows that the timer starts again when the same notice is shown a
        // second time.
        for (var show = 0; show < 2; show++)
        {
            var panel = game.Show<Panel>(notice);
            game.RunUntil(() => !panel.Owner.Active, limitSeconds: 3);
        }
    }
}
