/*
 * Plays seeded random games for six minutes each, proving after every minute that play can still
 * go on, so that a failure can be tried again by its seed.
 */
using Xunit.Abstractions;

namespace Tandrove.Tests;

public class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>
    /// Sets how many seeds fill the hours asked for: one hour gives 60 / 6 = 10 seeds.
    /// </summary>
    private const int MinutesPerSeed = 6;

    /// <summary>A short fixed set. TANDROVE_SOAK_HOURS asks for as many seeds as fill that much game time.</summary>
    public static TheoryData<int> Seeds =>
    [
        .. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("TANDROVE_SOAK_HOURS"), out var hours)
            ? hours * 60 / MinutesPerSeed
            : 12),
    ];

    [SkippableTheory]
    [MemberData(nameof(Seeds))]
    public void Nothing_that_a_player_does_breaks_or_traps_the_game(int seed)
    {
        using var player = new RandomPlayer(seed);
        for (var minute = 0; minute < MinutesPerSeed; minute++)
        {
            player.Play(seconds: 60);
            player.ProveThatPlayGoesOn();
        }

        output.WriteLine($"{Clock.RealTime:F0} s played, {player.LevelsWon} rewards taken");
    }
}
