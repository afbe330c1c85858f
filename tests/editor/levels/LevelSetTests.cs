/*
 * Checks the committed levels as a set: each one for faults, and all of them against the
 * difficulty curve. It also shows that the curve check notices a level in the wrong place, and
 * that the generator gives the same file again from a level's plan.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class LevelSetTests
{
    /// <summary>
    /// Read and checked once, at first use, and shared by the tests. Level n is at index n - 1.
    /// </summary>
    private static readonly Lazy<LevelReport[]> Committed = new(() =>
        LevelCheck.RunAll([.. LevelCurve.Levels.Select(LevelFolder.PathOf).Select(LevelFolder.Read)]));

    [Fact]
    public void The_committed_levels_are_sound_and_keep_to_the_curve()
    {
        Assert.Empty(Committed.Value.SelectMany(report => report.Faults));
        Assert.Empty(SetCheck.Faults(Committed.Value));
    }

    [Theory]
    [InlineData(4, 50, "level 4 is too hard for a beginner")]
    [InlineData(7, 12, "level 7 has a garage too early")]
    [InlineData(10, 140, "level 10 has like-looking colours too early")]
    [InlineData(20, 6, "level 20 gets the warning but is won without care")]
    [InlineData(50, 54, "level 50 gets the warning but is no harder than a neighbour")]
    [InlineData(60, 21, "level 60 has fewer than 40 vehicles")]
    [InlineData(70, 69, "level 70 is laid out like the level before")]
    public void A_level_out_of_its_place_breaks_the_curve(int place, int level, string fault)
    {
        // A copy, because the shared reports must stay as they are for the other cases.
        LevelReport[] set = [.. Committed.Value];
        set[place - 1] = set[level - 1];

        Assert.Contains(fault, SetCheck.Faults(set));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(23)]
    [InlineData(LevelCurve.LevelCount)]
    public void A_level_is_made_again_from_its_seed(int level) => Assert.Equal(
        File.ReadAllText(LevelFolder.PathOf(level)),
        LevelGenerator.Make(LevelSet.Plan().Single(brief => brief.Level == level))?.ToText());
}
