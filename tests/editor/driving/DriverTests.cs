/*
 * Checks the Driver that plays the game for other tests and tools: its calendar, the report that
 * Play gives on its taps, and the wait for the next board. Play returns null when all went well,
 * or else a sentence on the first tap that failed. In that sentence taps count from 1 and board
 * entries from 0.
 */
using Tandrove.Content;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class DriverTests
{
    /// <summary>The soak and the benchmark pace their ads by it, so a loaded machine must not change their rounds.</summary>
    [Fact]
    public void The_calendar_moves_with_the_frames_and_not_with_the_wall()
    {
        using var game = new Driver(GameApp.CreateCatalogue());
        var start = Clock.UtcNow;
        game.RunSeconds(90);
        Assert.Equal(90, (Clock.UtcNow - start).TotalSeconds, tolerance: 0.01);

        game.Restart();
        game.RunSeconds(30);
        // Restart does not set the calendar back: 90 seconds before it and 30 after make 120 from
        // the same start.
        Assert.Equal(120, (Clock.UtcNow - start).TotalSeconds, tolerance: 0.01);
    }

    /// <summary>
    /// In the second case the first tap sends entry 4 away, so the second finds it gone and the tap
    /// on 0 does not show in the report.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 0, 1, 2, 3 }, false, null)]
    [InlineData(new[] { 4, 4, 0 }, false, "tap 2 found entry 4 nowhere on the board")]
    [InlineData(new[] { 4 }, true, "tap 1 on entry 4 missed, with SettingPopup in the way")]
    public void Play_tells_the_first_tap_that_sent_nothing_on_its_way(int[] taps, bool settingsOpen, string? missed)
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst);
        if (settingsOpen)
        {
            PanelController.ShowPanel(PanelType.SettingPopup);
            game.RunSeconds(1);
        }

        Assert.Equal(missed, game.Play(taps));
    }

    [Fact]
    public void Play_tells_a_tap_that_met_a_vehicle_on_the_road()
    {
        using var game = TestGame.Playing(Boards.RedBehindBlue);
        Assert.Equal("tap 1 sent entry 0 into a vehicle on its road", game.Play(0, 1));
    }

    [Fact]
    public void Awaiting_the_next_board_sits_out_an_interstitial_that_comes_before_the_cover()
    {
        using var game = TestGame.Playing(Boards.FiveCarsRedFirst, level: 4, before: game => game.StartAds());
        game.Play(0, 1, 2, 3);
        game.RunUntil(() => World.Find<ContinuePopup>() is { IsOpen: true });
        game.RunSeconds(0.6f);
        game.DoubleClick(World.Find<ContinuePopup>()!.closeButton);
        // The ad must be up at this point, or the wait below would have nothing to sit out.
        Assert.True(game.IsAdOpen());

        game.AwaitNextBoard();
        Assert.False(game.Board.isLose || game.IsAdOpen());
        // Entry 0 was tapped on the board before, so finding its vehicle shows that a new board is
        // in place.
        Assert.NotNull(BoardDriving.VehicleOf(0));
    }
}
