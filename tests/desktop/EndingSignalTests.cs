/*
 * Checks that a launch count which could not be saved is written when a signal ends the game, by
 * running the game twice on one small disk and reading the stored count between the steps.
 */
using System.Text.Json.Nodes;
using Tandrove.Desktop;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class EndingSignalTests
{
    [SkippableTheory]
    [InlineData("HUP")]
    [InlineData("INT")]
    [InlineData("QUIT")]
    [InlineData("TERM")]
    public void Each_signal_that_ends_the_game_writes_what_a_spell_of_failed_writes_left_pending(string signal)
    {
        using var data = new TemporaryFolder();
        using var disk = new SmallDisk(data.Path);
        using (var window = new RealWindow(data))
        {
            window.WaitUntil(() => data.TextOf(Log.FileName).Contains(WindowLoop.FirstPictureLine, StringComparison.Ordinal));
            Assert.Equal(0, window.Quit());
        }

        Assert.Equal(1, Launches(data));

        // The second start is counted while nothing can be written, and waits.
        disk.MakeReadOnly();
        using (var window = new RealWindow(data))
        {
            // The picture itself is watched here, because the log lies on the disk that cannot be
            // written.
            window.WaitUntil(() => window.CountColors() > 500);
            disk.MakeWritable();
            Thread.Sleep(TimeSpan.FromSeconds(1));
            // The count is still the old one on a writable disk, so the 2 below must come from the
            // ending.
            Assert.Equal(1, Launches(data));

            Assert.Equal(0, window.Quit(signal));
        }

        Assert.Equal(2, Launches(data));
    }

    /// <summary>
    /// Answers 0 when the preferences hold no count yet.
    /// </summary>
    private static int Launches(TemporaryFolder data) =>
        (int?)JsonNode.Parse(data.TextOf(Preferences.FileName))!["OpenGame"] ?? 0;
}
