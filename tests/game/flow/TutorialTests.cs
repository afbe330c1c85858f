/*
 * Plays level 1 from a fresh install and checks which taps the tutorial accepts, where its finger
 * points and when it ends. FreshInstall stops the game as soon as the board is ready, so a test's
 * first taps meet the tutorial before anything has settled. AssertUntaught is the opposite check
 * for a remote level order that starts with another file: no tutorial, no finger, and the boosters
 * usable.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void Only_the_steps_vehicle_takes_a_tap_from_the_first_frame_to_the_last_step()
    {
        using var game = FreshInstall();
        var ui = game.Screen<TutorialLevelUi>();
        // Both taps come while step 0 is shown. With 4 points still free at the station, neither
        // vehicle was let through.
        game.Play(1, 3);
        Assert.Equal(4, game.Station.PointRemaining);

        for (var step = 0; step < 4; step++)
        {
            Assert.Equal([ui.steps[step]], ui.steps.Where(card => card.ActiveInScene));
            Assert.True(game.Board.fingerTutorial.Active);
            // Step n belongs to vehicle n, so the finger is measured against the vehicle with the
            // step's own index.
            var offset = game.Board.fingerTutorial.Position - game.Vehicle(step).Owner.Position;
            Assert.True(offset.IsAt(new Vector3(-1, 3, 0)));
            game.Play(step);
        }

        Assert.True(game.Board.isWin && PrefAccess.IsShownTut());
        Assert.False(ui.board.Owner.Active || game.Board.fingerTutorial.Active || TutorialLevel.IsShowingTut);
    }

    [Fact]
    public void A_replay_goes_on_from_the_step_that_was_reached()
    {
        using var game = FreshInstall();
        game.Play(0, 1);
        game.Replay();

        // Steps 0 and 1 were done before the replay, so it waits at step 2 and this tap leaves
        // vehicle 0 on the board. After 2 and 3 the tutorial is over, and 0 and 1 can be played
        // again.
        game.Play(0);
        Assert.True(game.Vehicle(0).IsOnBoard);
        game.Play(2, 3, 0, 1);
        Assert.True(game.Board.isWin);
    }

    [Fact]
    public void An_order_that_starts_elsewhere_lets_level_1_be_played_and_teaches_nothing_later()
    {
        // The order "3,1,2" puts file 3 at level 1, so the solution is looked up by file number
        // and not by level.
        var solution = LevelFolder.ReadSolutions()[3];
        using var game = new TestGame();
        ServiceApp.WriteRemote("""{"Level_new": "1", "Order": "3,1,2"}""");
        game.StartAds();
        game.OpenMainScene();
        game.Settle();

        // Level 1 plays file 3, which has no red car: before a replay, after it, and after a relaunch.
        AssertUntaught(game, level: 1);
        game.Play(solution[0]);
        Assert.Null(BoardDriving.VehicleOf(solution[0]));
        game.Replay();
        AssertUntaught(game, level: 1);
        game.Restart();
        game.OpenMainScene();
        game.Settle();
        AssertUntaught(game, level: 1);
        game.Play(solution);
        Assert.True(game.Board.isWin);

        // Level 2 plays the tutorial's file as a level like any other.
        game.Click(game.WaitFor<WinPopup>().nextButton);
        game.WaitForNextBoard();
        AssertUntaught(game, level: 2);
        game.Play(1);
        Assert.Null(BoardDriving.VehicleOf(1));
    }

    private static void AssertUntaught(TestGame game, int level)
    {
        // The second that passes first gives a tutorial that starts late the time to show itself.
        game.RunSeconds(1);
        Assert.Equal(level, LevelController.CURRENT_LEVEL);
        Assert.False(TutorialLevel.IsShowingTut || game.Board.fingerTutorial.Active);
        Assert.False(game.Screen<TutorialLevelUi>().board.Owner.Active);
        Assert.True(GameController.CanUseBooster(BoosterType.Shuffle));
    }

    /// <summary>At the very frame in which level 1 appears.</summary>
    private static TestGame FreshInstall()
    {
        var game = new TestGame();
        game.OpenMainScene();
        game.RunUntil(game.Board.LevelReady);
        return game;
    }
}
