using System.CommandLine;
using System.Diagnostics;
using Tandrove.Content;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>"bench": plays the heaviest level in a real window, and sets what that cost against the budgets.</summary>
public static class BenchVerb
{
    private const int RestingFrames = 300;
    private const double Megabyte = 1024 * 1024;

    private static readonly PixelSize WindowSize = new(540, 960);

    public static Command Create()
    {
        var command = new Command("bench", "Play the heaviest level in a window and print what it costs");
        command.SetAction(_ => Print(Measure()));
        return command;
    }

    private static List<Figure> Measure()
    {
        var (level, taps) = LevelFolder.ReadSolutions().MaxBy(solution => solution.Value.Length);

        using var privateMemory = PrivateMemory.TryWatch();
        var atlas = new AtlasReader();
        using var window = new Window(ScreenMetrics.Phone, WindowSize) { WaitsForDisplay = false };
        using var game = new Driver(GameApp.CreateCatalogue());
        using var loop = new WindowLoop(game.App, window, atlas);

        // Under a plain level's number, no popup opens over the board. The loop sweeps up after a scene opens in it.
        game.StartAds();
        game.BeginLevel(BoardDriving.PlainLevel, File.ReadAllText(LevelFolder.PathOf(level)));
        Memory.SweepUp();

        var meter = new FrameMeter(window, loop);
        var opening = OpenBehindCover(meter);
        Memory.SweepUp();

        var resting = meter.RunWhile(frame => frame < RestingFrames);
        var playing = meter.RunWhile(Player(taps));
        if (!LevelMaker.Instance.isWin)
            throw new InvalidOperationException($"Level {level} was not won. {game.Errors.FirstOrDefault().Message}");

        // Read now, so that it counts the game and not the sums and the timed starts that follow.
        var (peakBytes, privatePeakBytes) = (Process.GetCurrentProcess().PeakWorkingSet64, privateMemory?.PeakBytes);
        var median = playing.Median(frame => frame.Milliseconds);
        var slowest = playing.Percentile(99, frame => frame.Milliseconds);
        var empty = playing.Median(frame => frame.EmptyMilliseconds);
        var (board, ad) = new CoreShare(game, window, loop).Measure(File.ReadAllText(LevelFolder.PathOf(level)));
        Console.WriteLine(FormattableString.Invariant(
            $"""
            Level {level}: {taps.Length} vehicles, {playing.Count} frames, drawn by {window.Gpu.Name}
            A frame takes {median:F2} ms, the slowest in a hundred {slowest:F2} ms, an empty one {empty:F2} ms
            Under the cover {opening.Covered.Count} frames, the slowest {opening.Covered.Max(frame => frame.Milliseconds):F0} ms
            At the game's pace, all threads counted: {board:F1}% of a core on the resting board, {ad:F1}% with an ad over it

            """));
        List<Figure> figures =
        [
            new("frameToEmptyRatio", median / empty, Budget: 10),
            new("drawCalls", playing.Max(frame => frame.DrawCalls), Budget: 40),
            new("logicMs", playing.Average(frame => frame.LogicMilliseconds), Budget: 0.25),
            new("idleBytesPerFrame", resting.Median(frame => frame.Bytes), Budget: 0),
            new("busyBytesPerFrame", playing.Average(frame => frame.Bytes), Budget: 2048),
            new("slowestAfterCoverMs", opening.Seen.Concat(resting).Max(frame => frame.Milliseconds), Budget: 16.7),
            new("firstFrameMs", StartTimer.MedianMilliseconds(), Budget: 1000),
            new("peakMegabytes", peakBytes / Megabyte, Budget: 240),
            new("idleCorePercent", board, Budget: 25),
            new("adToBoardCpuRatio", ad / board, Budget: 1.5),
        ];
        if (privatePeakBytes is { } bytes)
            figures.Add(new("privatePeakMegabytes", bytes / Megabyte, Budget: 160));

        return figures;
    }

    /// <summary>
    /// Draws every frame from the scene's first, as the game does, until the board stands still with every cover gone:
    /// those drawn under a cover, and those in which the board could be seen.
    /// </summary>
    private static (List<FrameCost> Covered, List<FrameCost> Seen) OpenBehindCover(FrameMeter meter)
    {
        int? seenFrom = null;
        var frames = meter.RunWhile(frame =>
        {
            // Asked before a frame, this tells what the one before drew.
            if (seenFrom == null && IsBoardSeen())
                seenFrom = Math.Max(frame - 1, 1);

            return !(BoardDriving.IsSettled && LoadingTransition.IsHid() && World.Find<TransitionUI>() == null);
        });
        var covered = seenFrom ?? frames.Count;
        return (frames[..covered], frames[covered..]);
    }

    private static bool IsBoardSeen() => LevelMaker.Instance is { levelReady: true }
        && World.Find<TransitionUI>() is not { sceneTransition.Alpha: >= 1 }
        && LoadingTransition.Instance is not { Owner.Active: true, group.Alpha: >= 1 };

    /// <summary>
    /// Taps the next vehicle the moment the board has settled, so that something moves in every frame.
    /// </summary>
    private static Func<int, bool> Player(int[] taps)
    {
        const int FramesOfAClick = 3;
        const int LongestWait = 3600;

        var (next, lastTap) = (0, 0);
        return frame =>
        {
            if (frame > lastTap + FramesOfAClick && next < taps.Length && BoardDriving.IsSettled
                && BoardDriving.VehicleOf(taps[next]) is { } vehicle)
            {
                var point = Driver.ScreenPointOf(vehicle.Owner);
                Input.QueuePointer(point, down: true);
                Input.QueuePointer(point, down: false);
                (next, lastTap) = (next + 1, frame);
            }

            return !BoardDriving.HasEnded && frame < lastTap + LongestWait;
        };
    }

    private static void Print(List<Figure> figures)
    {
        Console.WriteLine($"{"",-20}{"measured",10}{"at most",10}");
        foreach (var (key, value, budget) in figures)
        {
            Console.WriteLine(FormattableString.Invariant(
                $"{key,-20}{value,10:0.###}{budget,10}{(value > budget ? "  over" : "")}"));
        }

        Console.WriteLine(Json.Write(
            figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
    }

    private sealed record Figure(string Key, double Value, double Budget);
}
