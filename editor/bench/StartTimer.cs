/*
 * Starts the game three times, each on a new data folder, and takes the median time until its log
 * holds the first-picture line.
 */
using System.Diagnostics;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>Times the real executable from its start to its first picture.</summary>
internal static class StartTimer
{
    private const int Starts = 3;

    public static double MedianMilliseconds() =>
        Enumerable.Range(0, Starts).Select(_ => TimeOneStart()).ToList().Median(time => time);

    private static double TimeOneStart()
    {
        using var data = new TemporaryFolder();
        var watch = Stopwatch.StartNew();
        // Disposed before the folder, so the game has ended when its data is deleted.
        using var game = new GameProcess(["--data", data.Path]);
        game.WaitUntil(() => data.TextOf("game.log").Contains(WindowLoop.FirstPictureLine, StringComparison.Ordinal));
        return watch.Elapsed.TotalMilliseconds;
    }
}
