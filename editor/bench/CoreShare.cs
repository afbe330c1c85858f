using System.Diagnostics;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>
/// What the game costs the machine while it shows one thing: it plays at its own pace, as for a player, and the
/// processor time of the whole process is counted, the renderer's threads with the game's.
/// </summary>
internal sealed class CoreShare(Driver game, Window window, WindowLoop loop)
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);

    /// <summary>Shares of one core: on a board that nobody touches, and with a rewarded ad open over it.</summary>
    /// <param name="levelText">The level to stand on the board.</param>
    public (double Board, double Ad) Measure(string levelText)
    {
        game.OpenLevel(BoardDriving.PlainLevel, levelText);
        game.RunUntil(() => LoadingTransition.IsHid() && World.Find<TransitionUI>() == null);
        var board = PercentOfACore();

        World.Find<MasterControl>()!.ShowAd(AdType.Rewarded, null).Forget();
        game.RunUntil(game.IsAdOpen);

        // Its countdown is measured, and a while of the close button after it, at which it may stand for minutes.
        return (board, PercentOfACore());
    }

    private double PercentOfACore()
    {
        window.WaitsForDisplay = true;
        var settled = Stopwatch.StartNew();
        loop.RunWhile(() => settled.Elapsed < Settling);

        var (wall, processor) = (Stopwatch.StartNew(), ProcessorTime());
        loop.RunWhile(() => wall.Elapsed < Measured);
        var share = (ProcessorTime() - processor) / wall.Elapsed;
        window.WaitsForDisplay = false;
        return 100 * share;
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
