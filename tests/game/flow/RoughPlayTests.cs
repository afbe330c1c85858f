/*
 * Plays random moves and checks the balance of seats and passengers after each one. The seed fixes
 * the moves, so a failing run can be repeated. A run ends with a win or after 600 moves, and the
 * game must then be over or accept input.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>A hasty player on a shipped level with garages: taps, boosters and replays at any moment.</summary>
public sealed class RoughPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Seats_and_passengers_always_balance_and_the_board_never_hangs(int seed)
    {
        var dice = new Random(seed);
        using var game = TestGame.Playing(null, coins: 100_000, level: 40);
        BoosterType[] boosters = [BoosterType.Shuffle, BoosterType.Sort, BoosterType.VIP];
        Array.ForEach(boosters, type => BoosterManager.AddBooster(type, 1000));

        for (var move = 0; move < 600 && !game.Board.isWin; move++)
        {
            // Of 200 rolls, 184 tap a vehicle, 12 use a booster, four for each type, and three add
            // a slot. Roll 0 replays, but on a lost board it adds a slot instead.
            var roll = dice.Next(200);
            if (game.IsOpen<ContinuePopup>())
                game.Click(game.WaitFor<ContinuePopup>().payCoinButton);
            else if (roll == 0 && !game.Board.isLose)
                game.Replay();
            else if (roll < 4)
                game.Click(game.Station.addPoint);
            else if (roll < 16)
                game.Use(boosters[roll % 3]);
            else
                game.TryTap(dice.Next(game.Board.vehicleDatas.Count));

            game.RunFrames(dice.Next(20));
            game.AssertBalanced();
        }

        game.Settle();
        Assert.True(BoardDriving.HasEnded || !InputManager.IS_BLOCKING);
    }
}
