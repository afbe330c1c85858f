using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tandrove.Desktop;

/// <summary>Runs an application in a window: events in, a step, sound and picture out, then sleep.</summary>
public sealed unsafe class WindowLoop : IDisposable
{
    public const string FirstPictureLine = "The first picture is up.";

    private const int MinimisedWaitMilliseconds = 200;

    // What the driver frees after drawing stays with the process, and its later drawing lands in other holes of the
    // heap, page by page. Giving the free pages back every half second or so costs about a millisecond each time.
    private const int FramesBetweenTrims = 30;

    private readonly App _app;
    private readonly Window _window;
    private readonly Renderer _renderer;
    private readonly DrawList _frame = new();
    private readonly Mixer _mixer = new();
    private readonly Speaker? _speaker;
    private readonly Queue<string> _captures = new();
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _lastStep;
    private TimeSpan _nextFrame;
    private int _framesDrawn;
    private volatile bool _isQuitting;

    public WindowLoop(App app, Window window, AtlasReader atlas)
    {
        var textures = new TextureShelf(window.Gpu);
        (_app, _window, _renderer) = (app, window, new Renderer(window.Gpu, textures));
        _speaker = Speaker.TryOpen(_mixer);
        if (_speaker != null)
            Voices.Started += _mixer.Add;

        Device.CaptureRequested += _captures.Enqueue;
        Device.OpenRequested += Open;

        atlas.MoveTo(textures);
    }

    public void Run()
    {
        _window.WaitsForDisplay = true;
        RunWhile(() => true);
    }

    /// <summary>Plays as <see cref="Run"/> does, at the game's own pace, for as long as it is told.</summary>
    public void RunWhile(Func<bool> goesOn)
    {
        while (!_isQuitting && goesOn())
        {
            TakeEvents();
            if (App.IsPaused)
            {
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
                _lastStep = _watch.Elapsed;
                continue;
            }

            var now = _watch.Elapsed;
            Step((float)(now - _lastStep).TotalSeconds);
            _lastStep = now;
            Draw();
            if (Clock.Frame == 1)
                Log.Info(FirstPictureLine);

            SleepUntilNextFrame();
        }
    }

    /// <summary>Ends <see cref="Run"/> after the frame in hand, for good. Any thread may call it.</summary>
    public void Quit() => _isQuitting = true;

    public void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    public void Step(float seconds)
    {
        var scene = Scenes.ActiveName;
        _app.Step(seconds);
        _mixer.FollowVoices();
        if (Scenes.ActiveName != scene)
            Memory.SweepUp();
    }

    /// <returns>False when nothing on the screen changed, and the window was left as it was.</returns>
    public bool Draw()
    {
        _frame.Collect();
        _window.Show();
        var isShown = _renderer.DrawToWindow(_frame, _window.Showing, _window.Size, _window.Picture);
        if (isShown)
            _window.Present();

        if (++_framesDrawn % FramesBetweenTrims == 0)
            Memory.GiveBackFreePages();

        while (_captures.TryDequeue(out var path))
            Guard.Run(path, Capture);

        return isShown;
    }

    public void Dispose() => _speaker?.Dispose();

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_G => Key.G,
        SDL_Keycode.SDLK_S => Key.S,
        _ => null,
    };

    private static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} cannot be opened. {SDL_GetError()}");
    }

    private void Capture(string path) =>
        _renderer.DrawToBitmap(_frame, new PixelSize(Screen.Width, Screen.Height)).WritePng(path);

    private void Take(in SDL_Event next)
    {
        // Uncovered, resized, restored: whatever befell the window, it is given the picture again.
        if (next.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
            _window.Showing.Forget();

        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(_window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePointer(_window.ToScreen(next.button.x, next.button.y), next.button.down);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !next.key.repeat && KeyOf(next.key.key) is { } key:
                Input.QueueKey(key, next.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                _app.ReportLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Quit();
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        _app.SetPaused(paused);
        _mixer.IsPaused = paused;
    }

    private void SleepUntilNextFrame()
    {
        // Frames keep to a beat, so that oversleeping one does not slow the rest; a late one starts the beat afresh.
        _nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(App.TargetFrameRate, 1));
        var spare = _nextFrame - _watch.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            _nextFrame -= spare;
    }
}
