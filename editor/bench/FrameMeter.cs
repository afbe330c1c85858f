using System.Diagnostics;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <param name="EmptyMilliseconds">What a frame that only clears and swaps took at about the same moment.</param>
internal readonly record struct FrameCost(
    double Milliseconds, double LogicMilliseconds, double EmptyMilliseconds, long Bytes, long DrawCalls);

/// <summary>
/// Runs the window's frames as fast as they go, each a sixtieth of a second of the game, and times them.
/// </summary>
internal sealed class FrameMeter(Window window, WindowLoop loop)
{
    // Empty frames are spread through the run, so that a busy machine slows both kinds alike.
    private const int FramesBetweenEmptyOnes = 60;
    private const int EmptyFramesInARow = 5;

    /// <param name="goesOn">Asked before each frame, with its number, outside what is measured.</param>
    public List<FrameCost> RunWhile(Func<int, bool> goesOn)
    {
        List<FrameCost> frames = [];
        var empty = 0.0;
        while (goesOn(frames.Count))
        {
            if (frames.Count % FramesBetweenEmptyOnes == 0)
                empty = Enumerable.Range(0, EmptyFramesInARow).ToList().Median(_ => TimeEmptyFrame());

            frames.Add(TimeFrame(empty));
        }

        return frames;
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private FrameCost TimeFrame(double empty)
    {
        var (bytes, calls) = (GC.GetAllocatedBytesForCurrentThread(), window.Gpu.DrawCalls);
        var start = Stopwatch.GetTimestamp();
        loop.TakeEvents();
        loop.Step(Driver.FrameSeconds);
        var logic = MillisecondsSince(start);
        loop.Draw();
        var (total, allocated) = (MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        return new FrameCost(total, logic, empty, allocated, window.Gpu.DrawCalls - calls);
    }

    private double TimeEmptyFrame()
    {
        var start = Stopwatch.GetTimestamp();
        window.Gpu.ClearWindow(Color.Black);
        window.Present();
        var milliseconds = MillisecondsSince(start);
        window.Showing.Forget();
        return milliseconds;
    }
}
