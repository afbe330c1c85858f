/*
 * Plays the committed levels in the real game, to show that the stored solutions win there and
 * that the design tools' Attempt agrees with it move by move. Solutions list board entries to tap,
 * while an Attempt counts vehicles, so the second test translates between the two through the
 * puzzle.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class PlayThroughTests
{
    private static readonly Dictionary<int, int[]> Solutions = LevelFolder.ReadSolutions();

    public static TheoryData<int> Levels => [.. LevelCurve.Levels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Its_solution_wins_the_level_in_the_real_game(int level)
    {
        using var game = Open(level);

        foreach (var entry in Solutions[level])
        {
            game.Tap(entry);
            game.Settle();
        }

        Assert.True(game.Board.isWin, $"{game.Queue.Count} passengers are left.");
    }

    [Theory]
    [InlineData(11)]
    [InlineData(20)]
    [InlineData(44)]
    [InlineData(LevelCurve.LevelCount)]
    public void The_design_rules_follow_the_real_game_tap_by_tap_into_a_loss(int level)
    {
        var puzzle = Puzzle.Of(LevelFolder.Read(LevelFolder.PathOf(level)));
        // The longest loss compares the most moves. MaxBy gives null for an empty sequence, so the
        // chosen levels must be lost at least once within these tries.
        var longestLoss = SimulatedPlayer.Careful.Play(puzzle, WinRates.Tries)
            .Where(lost => lost.IsLost)
            .MaxBy(lost => lost.Moved.Count)!;
        var attempt = new Attempt(puzzle);
        using var game = Open(level);

        foreach (var vehicle in longestLoss.Moved)
        {
            // Both sides must offer the same taps before each move. TapsFor turns vehicle numbers
            // into the board entries that the game knows.
            var clear = Enumerable.Range(0, puzzle.Vehicles.Length).Where(attempt.Choices.Contains);
            Assert.Equal(puzzle.TapsFor(clear), Enumerable.Range(0, game.Board.vehicleDatas.Count).Where(IsClear));

            attempt.Move(vehicle);
            game.Play(puzzle.Vehicles[vehicle].Entry);
            Assert.Equal(attempt.PassengersLeft, game.Queue.Count);
        }

        // The game may need a moment after the last move to declare the loss.
        game.RunUntil(() => game.Board.isLose, limitSeconds: 1);

        static bool IsClear(int entry) => BoardDriving.VehicleOf(entry)?.CheckCollide() == false;
    }

    private static TestGame Open(int level)
    {
        var game = new TestGame();
        game.OpenLevel(BoardDriving.PlainLevel, File.ReadAllText(LevelFolder.PathOf(level)));
        return game;
    }
}
