/*
 * Tests the popups that sell or give something: boosters, slots, lives and the daily gift.
 * OpenOffer empties a booster's stock and clicks its button, which then leads to BuyBoosterPopup;
 * the other popups are opened with Show, Open or PanelController. Payment is by coins or by ad,
 * where ScreenSteps.WithAds or WithNoAdToShow decides beforehand whether an ad can be had. Double
 * clicks check that one payment gives one reward, and the coins left over prove it.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class OfferTests
{
    [Theory]
    [InlineData(BoosterType.Shuffle, 150)]
    [InlineData(BoosterType.Sort, 200)]
    [InlineData(BoosterType.VIP, 300)]
    [InlineData(BoosterType.AddSlot, 200)]
    public void A_booster_is_bought_once_for_its_price_and_used_at_once(BoosterType type, int price)
    {
        // The player starts one coin short. For Shuffle that is 149: the first click is refused,
        // 151 more make 300, and one purchase leaves 150. A second charge would leave 0.
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, coins: price - 1, before: ScreenSteps.WithAds);
        var offer = OpenOffer(game, type);
        var uses = 0;
        // Enum.Parse throws if no event is named after the booster, so each type sold here needs
        // its matching "Use" event.
        offer.RegisterListener(Enum.Parse<EventID>($"Use{type}"), _ => uses++);
        game.Click(offer.buyGold);
        Assert.Equal((0, true), (uses, offer.IsOpen));

        CurrencyManager.AddCoin(price + 1);
        Assert.Equal(
            [$"Booster_{type}", "resource_earn", "resource_spend", $"Booster_Buy_{type}_1"],
            game.EventsOf(() => game.DoubleClick(offer.buyGold)));
        // The booster is used straight from the offer, so one use is counted and nothing is left
        // in stock.
        Assert.Equal((1, 0), (uses, BoosterManager.GetCount(type)));
        Assert.Equal(price, game.Display.coinZone.coinDisplay.CurrentCoin());
    }

    [Fact]
    public void One_ad_opens_one_slot()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, before: ScreenSteps.WithAds);
        var offer = OpenOffer(game, BoosterType.AddSlot);

        var sent = game.EventsOf(() =>
        {
            game.DoubleClick(offer.claimAds);
            game.WatchAd();
            game.RunUntil(() => game.IsPlayable);
        });
        // The ending 2 marks a purchase by ad; the same purchase for coins ends in 1.
        Assert.Equal(["Booster_AddSlot", "Ads_Booster_AddSlot", "resource_earn", "Booster_Buy_AddSlot_2"], sent);
        game.Settle();
        // Four slots are open from the start, so one ad makes five and a second reward would make
        // six.
        Assert.Equal(5, game.Station.points.Count(slot => !slot.isLocking));
    }

    [Fact]
    public void A_use_that_is_refused_costs_nothing()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, coins: 500);
        var offer = OpenOffer(game, BoosterType.Sort);
        // The sort is started behind the open offer, so the one being bought finds it already
        // running. The offer must then close without taking any of the 500 coins.
        BoosterType.Sort.Use(true);

        game.Click(offer.buyGold);
        Assert.Equal((500, false), (CurrencyManager.Coin, offer.IsOpen));
    }

    [Fact]
    public void An_open_offer_closes_when_the_level_is_lost()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, coins: 500);
        var offer = OpenOffer(game, BoosterType.Shuffle);
        for (var entry = 0; entry < 4; entry++)
            game.Vehicle(entry).Clicked();

        game.RunUntil(() => game.Board.isLose);
        game.RunFrames();
        Assert.False(offer.IsOpen);
    }

    [Fact]
    public void An_ad_still_pays_when_its_screen_was_released_while_it_was_on_the_way()
    {
        using var game = TestGame.Playing(Boards.OneRedCar, before: ScreenSteps.WithAds);
        var gift = game.Open<DailyGiftPopup>(EventID.OpenDailyGift);
        game.Click(gift.stepRewards[0].claimButton);
        // Shown without overlay, this panel replaces the gift popup while its ad is still pending.
        // The reward must not depend on that popup: it is gone at the end, yet the step is saved
        // as 1.
        PanelController.ShowPanel(PanelType.OneSpaceLeftPopup);
        game.WatchAd();
        game.RunUntil(() => game.IsPlayable);

        Assert.Equal((false, 1), (gift.IsAlive, Preferences.GetInt(DailyGift.CurrentStepKey)));
    }

    [Fact]
    public void An_offer_that_cannot_be_paid_can_be_left()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, before: ScreenSteps.WithNoAdToShow);
        var offer = OpenOffer(game, BoosterType.VIP);
        game.Click(offer.claimAds);
        game.ClickCross(game.WaitFor<MessagePanel>());
        game.ClickCross(offer);
        Assert.True(game.IsPlayable);

        // Not even the life offer that was opened without its cross.
        var lives = game.Show<BuyLifePopup>(PanelType.BuyLifePopup, false);
        Assert.False(lives.closeButton.IsRunning);
        // The popup starts without a working cross, and the refused payment is what has to bring
        // one; otherwise ClickCross below would fail and the player would be stuck.
        game.Click(lives.refillButton);
        game.ClickCross(lives);
        Assert.True(game.IsPlayable);
    }

    /// <summary>
    /// Starting from 2 lives and 300 coins, paying 100 coins fills the lives to 5, while the ad
    /// costs nothing and adds one, giving 3.
    /// </summary>
    [Theory]
    [InlineData(true, 200, 5)]
    [InlineData(false, 300, 3)]
    public void Lives_are_bought_once_through_the_heart(bool forCoins, int coinsLeft, int lives)
    {
        using var game = TestGame.Playing(Boards.OneRedCar, coins: 300);
        var zone = game.Display.lifeZone;
        // Until the lives are cut and the unlimited time is cancelled below, the heart must not
        // lead to the offer.
        game.Click(zone.buyLife!);
        Assert.False(game.IsOpen<BuyLifePopup>());

        LifeManager.LifeCount = 2;
        LifeManager.CancelInfinity();
        Assert.True(zone.plusBtn.IsRunning);
        game.Click(zone.buyLife!);
        var offer = game.WaitFor<BuyLifePopup>();
        game.DoubleClick(forCoins ? offer.refillButton : offer.adsButton);
        game.RunUntil(() => game.IsPlayable, limitSeconds: 2);

        Assert.Equal((coinsLeft, $"{lives}"), (CurrencyManager.Coin, zone.lifeDisplay.lifeText.Text));
    }

    [Fact]
    public void The_life_offer_tells_one_time_to_the_next_life_in_its_counter_and_its_clock()
    {
        using var game = TestGame.Playing(Boards.OneRedCar);
        LifeManager.CancelInfinity();
        LifeManager.LifeCount = Config.GameConfig.maxLife;
        // The lives are filled first and one is then used, so that the recharge clock starts at
        // this moment.
        LifeManager.UseLife();

        // Opened without waiting for the popup, so that its clock is already compared in its first
        // frames.
        PanelController.ShowPanel(PanelType.BuyLifePopup, true, overlay: true, null);
        game.RunFrames();
        var offer = game.Screen<BuyLifePopup>();
        Assert.Equal(LifeManager.GetRechargeTimeRemain(), offer.timeCountdown.textTime.Text);

        game.RunSeconds(3);
        Assert.Equal(offer.lifeZone.cdTime.textTime.Text, offer.timeCountdown.textTime.Text);
        Assert.Equal(game.Display.lifeZone.cdTime.textTime.Text, offer.timeCountdown.textTime.Text);
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 400)]
    public void The_extra_slot_offer_opens_its_slot_for_either_payment(bool forCoins, int coinsLeft)
    {
        using var game = TestGame.Playing(Boards.OneRedCar, coins: 400);
        var slot = game.Station.points[5];
        var offer = game.Show<BuyMoreSlotPopup>(PanelType.BuyMoreSlot, slot);

        // The price is 200 of the 400 coins. A second charge on the double click would leave none,
        // and the ad leaves all 400.
        game.DoubleClick(forCoins ? offer.buyBtn : offer.claimAdsBtn);
        Assert.Equal((coinsLeft, false), (CurrencyManager.Coin, slot.isLocking));
    }

    [Fact]
    public void The_gift_of_lives_gives_one_hour_a_show_however_often_it_is_clicked()
    {
        using var game = TestGame.Playing(Boards.OneRedCar);
        for (var show = 1; show <= 2; show++)
        {
            var gift = game.Show<RewardLifeInfinity>(PanelType.RewardInfinityLife);
            // The first claim may have hidden or shrunk this part, so the second show must bring
            // it back in full size.
            Assert.True(gift.move.Active && gift.move.LocalScale == Vector3.One);
            game.DoubleClick(gift.claimButton);
            game.RunUntil(() => game.IsPlayable, limitSeconds: 2);
            // The hours add up over the shows, 01:00 and then 02:00. A double click that counted
            // twice would already read 02:00 after the first.
            Assert.Equal($"0{show}:00", game.Display.lifeZone.cdTime.textTime.Text);
        }
    }

    /// <summary>
    /// Takes the one booster a game starts with out of stock, because a click on a stocked one
    /// would use it instead of opening the offer. AddSlot has no such button and is reached through
    /// the last, locked slot.
    /// </summary>
    private static BuyBoosterPopup OpenOffer(TestGame game, BoosterType type)
    {
        BoosterManager.AddBooster(type, -1);
        game.Click(type == BoosterType.AddSlot ? game.Station.points[^1] : game.Booster(type));
        return game.WaitFor<BuyBoosterPopup>();
    }
}
