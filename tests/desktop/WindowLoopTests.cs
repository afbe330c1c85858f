/*
 * Runs the real window loop over a test app and checks that freed native memory goes back to the
 * system during play, and that a still screen is not sent to the window again without need.
 * PlayFrames drives both tests: it takes events, steps the game by a fixed time and draws, and it
 * returns what Draw answered for each frame, so a test can tell exactly which frames were sent.
 */
using SDL;
using Tandrove.Desktop;
using Tandrove.Editor;
using static SDL.SDL3;

namespace Tandrove.Tests;

public sealed class WindowLoopTests
{
    [SkippableFact]
    public void While_the_game_plays_the_heap_holes_that_drawing_left_go_back_to_the_system()
    {
        const int FramesOfPlay = 45;
        Machine.NeedsNativeHeapCounts();
        using var app = new TestApp();
        using var window = new Window(ScreenMetrics.Phone, new PixelSize(64, 64)) { WaitsForDisplay = false };
        using var loop = new WindowLoop(app.App, window, new AtlasReader());
        PlayFrames(loop, 20);

        var holes = NativeHeap.MakeHoles(50);
        PlayFrames(loop, FramesOfPlay);

        var kept = holes.Count(NativeHeap.IsResident);
        // Some holes may stay resident, but fewer than a quarter of them.
        Assert.True(kept < holes.Length / 4, $"After {FramesOfPlay} frames, {kept} of {holes.Length} holes are kept.");
    }

    [Fact]
    public void A_still_screen_goes_to_the_window_again_only_when_it_changes_or_the_window_loses_it()
    {
        using var app = new TestApp();
        using var window = new Window(ScreenMetrics.Phone, new PixelSize(64, 64)) { WaitsForDisplay = false };
        using var loop = new WindowLoop(app.App, window, new AtlasReader());
        var square = new Widget("Square", new Widget("Canvas").Add(new Canvas()).Owner)
            .Pin(Vector2.Zero, new Vector2(200));
        square.Add(new Image(Assets.Sprite("white")));
        // Started without being awaited, so it goes on while frames are played. Its wait has to
        // end after the first 21 frames and within the 60 that follow, or the count below would
        // not be 1.
        MoveLater(square, seconds: 1).Forget();

        // Being shown, the window is told so, and draws once more.
        Assert.True(PlayFrames(loop, 1)[0]);
        // Only the last of the 20 frames is looked at, since the window may still ask for a redraw
        // in the earlier ones.
        Assert.False(PlayFrames(loop, 20)[^1]);

        // Moved by a wait, with no input: that frame alone is sent.
        Assert.Equal(1, PlayFrames(loop, 60).Count(isShown => isShown));

        foreach (var happening in new[] { SDL_EventType.SDL_EVENT_WINDOW_EXPOSED, SDL_EventType.SDL_EVENT_WINDOW_RESTORED })
        {
            Tell(happening);
            // The event is taken at the start of the first frame, which is sent although nothing
            // moved; the second shows that one event brings one frame.
            Assert.Equal([true, false], PlayFrames(loop, 2));
        }
    }

    private static async Task MoveLater(Widget square, float seconds)
    {
        await Wait.Seconds(seconds);
        square.AnchoredPosition += new Vector2(100, 0);
    }

    private static unsafe void Tell(SDL_EventType happening)
    {
        // SDL copies the event into its queue, so the address of a local is enough.
        var next = new SDL_Event { window = new SDL_WindowEvent { type = happening } };
        Assert.True(SDL_PushEvent(&next));
    }

    private static List<bool> PlayFrames(WindowLoop loop, int count)
    {
        List<bool> shown = [];
        for (var frame = 0; frame < count; frame++)
        {
            loop.TakeEvents();
            loop.Step(Driver.FrameSeconds);
            shown.Add(loop.Draw());
        }

        return shown;
    }
}
