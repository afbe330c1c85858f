using Tandrove.Desktop;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class WindowLoopTests
{
    [SkippableFact]
    public void While_the_game_plays_the_heap_holes_that_drawing_left_go_back_to_the_system()
    {
        const int FramesOfPlay = 150;
        Machine.NeedsNativeHeapCounts();
        using var app = new TestApp();
        using var window = new Window(ScreenMetrics.Phone, new PixelSize(64, 64)) { WaitsForDisplay = false };
        using var loop = new WindowLoop(app.App, window, new AtlasReader());
        PlayFrames(loop, 20);

        var holes = NativeHeap.MakeHoles(50);
        PlayFrames(loop, FramesOfPlay);

        var kept = holes.Count(NativeHeap.IsResident);
        Assert.True(kept < holes.Length / 4, $"After {FramesOfPlay} frames, {kept} of {holes.Length} holes are kept.");
    }

    private static void PlayFrames(WindowLoop loop, int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            loop.TakeEvents();
            loop.Step(Driver.FrameSeconds);
            loop.Draw();
        }
    }
}
