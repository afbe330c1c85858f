namespace Tandrove.Editor;

/// <summary>
/// Plays puzzles by always moving the clear vehicle that appeals most. The same seed gives the same tries.
/// </summary>
public abstract class SimulatedPlayer
{
    public static SimulatedPlayer Careless { get; } = new CarelessPlayer();

    public static SimulatedPlayer Careful { get; } = new CarefulPlayer();

    public static SimulatedPlayer Planning { get; } = new PlanningPlayer();

    public IEnumerable<Attempt> Play(Puzzle puzzle, int tries, int seed = 0)
    {
        var random = new Random(seed);
        for (var i = 0; i < tries; i++)
        {
            var attempt = new Attempt(puzzle);
            while (attempt.Choices is { IsEmpty: false } choices)
                attempt.Move(Choose(attempt, choices, random));
            yield return attempt;
        }
    }

    public double WinRate(Puzzle puzzle, int tries, int seed = 0) =>
        (double)Play(puzzle, tries, seed).Count(attempt => attempt.IsWon) / tries;

    /// <summary>Rates the choices, by vehicle. Whim adds up to 1 to each, and so decides between close ones.</summary>
    protected abstract void Rate(Attempt attempt, VehicleSet choices, Span<float> appeal);

    private int Choose(Attempt attempt, VehicleSet choices, Random random)
    {
        Span<float> appeal = stackalloc float[attempt.Puzzle.Vehicles.Length];
        Rate(attempt, choices, appeal);
        var (best, most) = (0, float.MinValue);
        foreach (var vehicle in choices)
        {
            var felt = appeal[vehicle] + random.NextSingle();
            if (felt > most)
                (best, most) = (vehicle, felt);
        }

        return best;
    }

    private sealed class CarelessPlayer : SimulatedPlayer
    {
        protected override void Rate(Attempt attempt, VehicleSet choices, Span<float> appeal) => appeal.Clear();
    }
}
