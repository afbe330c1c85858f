/*
 * Tests the daily gift popup against a calendar that is moved by hand. The game starts at noon, so
 * adding hours decides whether a claim is still from today or from the day before. Private helpers
 * open the popup through its event and read the step states as a list. Each test has a game of its
 * own, which is disposed after it.
 */
using Tandrove.Editor;
using static DailyStatus;

namespace Tandrove.Tests;

public sealed class DailyGiftTests : IDisposable
{
    private readonly TestGame _game = TestGame.Playing(Boards.OneRedCar);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Steps_are_claimed_in_order_pay_nothing_and_last_for_the_day()
    {
        var popup = Open();
        // The second step is clicked first and must not react, and the double click on the first
        // must count as one claim. Coins and Sort stock then still stand at their starting values,
        // 0 and 1.
        _game.Click(popup.stepRewards[1].claimButton);
        _game.DoubleClick(popup.stepRewards[0].claimButton);
        Assert.Equal([CLAIMED, UNAVAILABLE_CLAIMABLE, UNAVAILABLE], Ladder(popup).Take(3));
        Assert.Equal((0, 1), (CurrencyManager.Coin, BoosterManager.GetCount(BoosterType.Sort)));

        _game.Restart();
        _game.OpenLevel(BoardDriving.PlainLevel);
        Assert.Equal([CLAIMED, UNAVAILABLE_CLAIMABLE], Ladder(Open()).Take(2));
    }

    [Fact]
    public void A_kept_screen_works_out_its_state_at_every_show()
    {
        var popup = Open();
        _game.Click(popup.hourReward.claimButton);
        _game.Click(popup.stepRewards[0].claimButton);

        // It is now 12:45. The hourly claim has just under 15 minutes left, and midnight is 11
        // hours and 15 minutes away.
        ReopenAfter(TimeSpan.FromMinutes(45));
        Assert.Equal("14:59", popup.hourReward.timeCountdown.textTime.Text);
        Assert.False(popup.hourReward.claimButton.Interactable);
        Assert.EndsWith("11:15", popup.resetCd.textTime.Text);

        ReopenAfter(TimeSpan.FromHours(11));
        Assert.Equal(CLAIMED, Ladder(popup)[0]);
        // This claim is made at 23:45, so the next show falls at 00:05 on the following day, well
        // inside the hour.
        _game.Click(popup.hourReward.claimButton);
        Assert.False(popup.hourReward.claimButton.Interactable);

        // Past midnight, a claim of twenty minutes ago no longer counts, at this show or at the next.
        for (var show = 0; show < 2; show++)
        {
            ReopenAfter(TimeSpan.FromMinutes(20));
            Assert.Equal((UNAVAILABLE_CLAIMABLE, true), (Ladder(popup)[0], popup.hourReward.claimButton.Interactable));
        }

        void ReopenAfter(TimeSpan time)
        {
            _game.ClickCross(popup);
            _game.Calendar.Advance(time);
            // Getting the same popup back proves that it was kept, so its state must come from the
            // show and not from its creation.
            Assert.Same(popup, Open());
        }
    }

    [Fact]
    public void Resuming_after_midnight_starts_the_ladder_again_only_once()
    {
        var popup = Open();
        _game.Click(popup.stepRewards[0].claimButton);
        // Noon plus 13 hours is one in the morning, so the first resume sees a new day. The second
        // sees the same day and must keep the new claim.
        _game.Calendar.Advance(TimeSpan.FromHours(13));
        Resume();
        Assert.Equal(UNAVAILABLE_CLAIMABLE, Ladder(popup)[0]);

        _game.Click(popup.stepRewards[0].claimButton);
        Resume();
        Assert.Equal(CLAIMED, Ladder(popup)[0]);

        void Resume()
        {
            _game.App.SetPaused(true);
            _game.App.SetPaused(false);
            _game.RunFrames();
        }
    }

    [Fact]
    public void A_countdown_that_lands_exactly_on_zero_enables_the_claim()
    {
        var popup = Open();
        _game.Click(popup.hourReward.claimButton);
        // The time left is a whole number of physics steps, so that the countdown can end on zero
        // itself instead of jumping below it. The recalculation that follows makes the popup take
        // up the moved calendar.
        _game.Calendar.Advance(TimeSpan.FromHours(1) - 50 * TimeSpan.FromSeconds(Clock.PhysicsDelta));
        DailyGift.CalculateTime();

        _game.RunSeconds(1.1f);
        Assert.True(popup.hourReward.claimButton.Interactable);
    }

    [Fact]
    public void Dates_that_do_not_parse_read_as_absent()
    {
        Preferences.Set(DailyGift.LastOpenKey, "yesterday");
        // There is no month 31, so the text fails to parse whether the day or the month comes
        // first.
        Preferences.Set(DailyGift.TimeEarnHourRewardKey, "31/31/2026 12:00:00");

        Assert.True(Open().hourReward.claimButton.Interactable);
        // Opening has replaced the unreadable date with the calendar's present moment.
        Assert.Equal("03/10/2026 12:00:00", Preferences.GetText(DailyGift.LastOpenKey));
    }

    private static List<DailyStatus> Ladder(DailyGiftPopup popup) => popup.stepRewards.ConvertAll(step => step.status);

    private DailyGiftPopup Open() => _game.Open<DailyGiftPopup>(EventID.OpenDailyGift);
}
