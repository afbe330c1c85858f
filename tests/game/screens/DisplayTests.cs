/*
 * Drives the in-level display through a running game and reads back the widgets' own text and
 * state. Most tests open a board with TestGame.Playing, act by clicks or posted events, let time
 * pass with RunUntil or RunSeconds, and then assert. Display, Booster, Open, Show and IsPlayable
 * are extensions of TestGame from ScreenSteps. Waiting for IsPlayable matters between steps,
 * because input is blocked while a booster or a transition runs. The countdown test needs no board
 * and runs on a bare TestApp.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class DisplayTests
{
    [Fact]
    public void Each_booster_is_padlocked_until_its_popup_gives_a_free_try()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, level: 7, boosters: false);
        foreach (var type in new[] { BoosterType.Shuffle, BoosterType.Sort })
        {
            var popup = game.WaitFor<BoosterUnlockPopup>();
            // Exactly one button in the popup may be live, and the next assert ties it to the
            // booster whose turn it is.
            var free = Assert.Single(popup.buttons, button => button.IsRunning);
            Assert.Equal((type, 1f), (free.type, popup.group.Alpha));

            // The second click of the pair must do no harm: the count read below is 1 after the
            // try.
            game.DoubleClick(free);
            Assert.True(type.IsUsing());
            game.RunUntil(() => game.IsPlayable);
            Assert.Equal($"{type}".ToUpperInvariant(), game.Booster(type).title.Text);
            Assert.Equal(1, BoosterManager.GetCount(type));
            // Replaying brings a new board, on which the next turn of the loop finds the popup for
            // the next type. After the last turn WaitForNextBoard picks up that same transition.
            game.Display.ReplayButtonClicked();
        }

        game.WaitForNextBoard();
        game.Click(game.Booster(BoosterType.VIP));
        // VIP is still padlocked at level 7: its title names a level instead of the booster, and
        // the click does not start it.
        Assert.Equal(("LEVEL 9", false), (game.Booster(BoosterType.VIP).title.Text, BoosterType.VIP.IsUsing()));
    }

    [Fact]
    public void The_last_use_in_stock_turns_the_count_into_the_way_to_the_offer()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        var sort = game.Booster(BoosterType.Sort);
        Assert.Equal(("1", false), (sort.amount.Text, sort.buyDot.Active));

        game.DoubleClick(sort);
        // The first click takes the stock from 1 to 0. The second one lands on an empty stock but
        // must not open the offer; only the later click, made once the board is playable, does.
        Assert.Equal(("0", true, false), (sort.amount.Text, sort.buyDot.Active, game.IsOpen<BuyBoosterPopup>()));
        game.RunUntil(() => game.IsPlayable);
        game.Click(sort);
        Assert.Equal("SORT", game.WaitFor<BuyBoosterPopup>().titlePanel!.Text);
    }

    [Fact]
    public void The_counter_follows_the_queue_even_when_the_first_tap_is_very_quick()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        game.Display.PostEvent(EventID.PlayGame);
        // No frame runs between the two events, so the count of 19 reaches the display together
        // with the start of play.
        game.Display.PostEvent(EventID.UpdatePassengerCounter, 19);
        game.RunSeconds(1);
        Assert.Equal("19\n<color=#F4E437><size=70%>Left</size></color>", game.Display.passengerCounter.countText.Text);

        game.Play(4);
        Assert.Equal(16, game.Display.passengerCounter.PassengerRemaining);
    }

    [Theory]
    [InlineData(1080, 1920, 420)]
    [InlineData(1080, 2400, 420)]
    [InlineData(1536, 2048, 264)]
    public void Every_button_is_on_the_screen_and_clear_of_the_lot_and_the_slots(int width, int height, float dpi)
    {
        using var game = TestGame.Playing(Boards.OneRedCar, screen: new ScreenMetrics(width, height, dpi));
        // Screen Y grows upwards here. A button is clear when its lower edge lies above the top of
        // the slots or its upper edge lies below the bottom of the lot.
        var slotsTop = Camera.Main!.ToScreen(new Vector3(0, 0, Content.Layout.SlotZ + 2.5f)).Y;
        var lotBottom = Camera.Main.ToScreen(new Vector3(0, 0, Content.Layout.RoadBottom)).Y;

        Assert.All(game.Display.Owner.AllBelow<Button>().Select(button => ((Widget)button.Owner).WorldRect), area =>
        {
            // Two opposite corners inside the safe area are enough to put the whole rectangle
            // inside it.
            Assert.True(Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max));
            Assert.True(area.Y > slotsTop || area.Max.Y < lotBottom);
        });
    }

    [Fact]
    public void What_a_popup_lays_over_the_display_lines_up_with_it_under_a_notch()
    {
        // The two insets differ, 120 against 60, so a popup laid out without regard to them would
        // not line up merely by symmetry.
        var notched = ScreenMetrics.Phone with { Covered = new Insets(0, 120, 0, 60) };
        using var game = TestGame.Playing(Boards.OneRedCar, screen: notched);

        var unlock = game.Show<BoosterUnlockPopup>(PanelType.BoosterUnlockPopup, BoosterType.Sort);
        Assert.Equal(game.Display.boosterZone.Position, unlock.boosterZone.Position);
        var win = game.Show<WinPopup>(PanelType.WinPopup);
        Assert.Equal(game.Display.coinZone.Owner.Position, win.coinZone.Owner.Position);
    }

    /// <summary>
    /// 3599 s is 59 min 59 s. 3930 s is 1 h 5 min 30 s and drops the seconds. 90000 s is 1 day and
    /// 1 h, and reads as hours and minutes with the day left out. At zero the key stands alone,
    /// without the prefix.
    /// </summary>
    [Theory]
    [InlineData(3599, "in 59:59")]
    [InlineData(3930, "in 01:05")]
    [InlineData(90000, "in 01:00")]
    [InlineData(0, "Ready")]
    public void A_countdown_shows_its_two_largest_units_and_ends_on_its_key(int seconds, string text)
    {
        using var app = new TestApp();
        var label = new Widget("Time").Add(new Label());
        var countdown = label.Owner.Add(new TimeCountdown { textTime = label, prefix = "in ", key = "Ready" });
        countdown.Setup(TimeSpan.FromSeconds(seconds));
        Assert.Equal(text, label.Text);

        // A second Setup on the same countdown has to start it afresh; 1.1 s carries it just past
        // its end.
        countdown.Setup(TimeSpan.FromSeconds(1));
        app.RunSeconds(1.1f);
        Assert.Equal("Ready", label.Text);
    }

    [Fact]
    public void The_settings_keep_one_tune_playing_and_remember_their_switches()
    {
        using var game = TestGame.Playing(Boards.OneRedCar);
        var popup = game.Open<SettingPopup>(EventID.OpenSetting);
        Assert.Equal(1, Tunes());

        Throw(ToggleSettingType.Music);
        Assert.Equal(0, Tunes());
        Throw(ToggleSettingType.Music);
        Assert.Equal(1, Tunes());

        var sounds = 0;
        // With sounds off, not even the click on the switch may start a voice. Switching them on
        // again starts exactly one; the music is already playing by then and adds none.
        Voices.Started += _ => sounds++;
        Throw(ToggleSettingType.Sound);
        Assert.Equal(0, sounds);
        Throw(ToggleSettingType.Sound);
        Assert.Equal(1, sounds);

        Throw(ToggleSettingType.Music);
        game.Restart();
        game.OpenLevel(BoardDriving.PlainLevel);
        // The variable is assigned anew because Switch reads it when called: after the restart it
        // must search the new popup, not the one from before.
        popup = game.Open<SettingPopup>(EventID.OpenSetting);
        Assert.Equal((0, false), (Tunes(), Switch(ToggleSettingType.Music).IsOn));

        // Music is told from sound effects by its looping voice, so 1 means one tune and 2 would
        // mean tunes on top of each other.
        static int Tunes() => Voices.Playing.Count(voice => voice.Loop);

        Toggle Switch(ToggleSettingType type) =>
            popup.Owner.AllBelow<ToggleSetting>().Single(row => row.type == type).toggle;

        void Throw(ToggleSettingType type) => game.Click(Switch(type));
    }
}
