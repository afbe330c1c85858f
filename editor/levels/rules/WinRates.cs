namespace Tandrove.Editor;

/// <summary>The share of tries that each simulated player wins.</summary>
public readonly record struct WinRates(double Careless, double Careful)
{
    public const int Tries = 200;

    public static WinRates Of(Puzzle puzzle, int tries = Tries, int seed = 0) => new(
        SimulatedPlayer.Careless.WinRate(puzzle, tries, seed), SimulatedPlayer.Careful.WinRate(puzzle, tries, seed));
}
