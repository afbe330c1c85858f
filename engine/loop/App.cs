namespace Tandrove.Engine;

/// <summary>
/// A running application. Whoever starts it, a window or a test, feeds <see cref="Input"/> and calls
/// <see cref="Step"/>. There is one at a time, on the thread that started it.
/// </summary>
public sealed class App : IDisposable
{
    private readonly LoopContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    /// <summary>Resets the process-wide state. Nothing is in the world until a scene is opened.</summary>
    public App(AppSettings settings, Catalogue catalogue)
    {
        (Settings, Catalogue) = (settings, catalogue);
        ProcessState.Reset();
        (TargetFrameRate, IsPaused, LowMemory) = (60, false, null);
        SynchronizationContext.SetSynchronizationContext(_context);
        Dice.Seed(settings.Seed);
    }

    public static event Action? LowMemory;

    public static AppSettings Settings { get; private set; } = null!;
    public static Catalogue Catalogue { get; private set; } = null!;
    public static int TargetFrameRate { get; set; }
    public static bool IsPaused { get; private set; }
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataPath(string fileName) => Path.Combine(Settings.DataFolder, fileName);

    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Scenes.Step();
        Lifecycle.RunStarts();
        Input.Step();
        PointerEvents.Step();
        while (Clock.TakePhysicsStep())
            Lifecycle.RunPhysicsStep();

        _context.RunPosted();
        Wait.ResumeInFrame();
        Lifecycle.RunStarts();
        Lifecycle.RunFrame();
        Tweens.Step();
        Lifecycle.RunLateFrame();
        Voices.Step();
        Wait.ResumeAtFrameEnd();
        World.RemoveDestroyed();
        Preferences.Flush();
    }

    /// <summary>The application went to the background, where it gets no frames, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Lifecycle.RunPause(paused);
        FlushPending();
    }

    public void ReportLowMemory() => Guard.Run(LowMemory);

    public void Dispose()
    {
        Lifecycle.RunQuit();
        World.DestroyScene(sparingKept: false);
        FlushPending();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    // The application may get no further frame, so what failed to be written is tried again whatever changed since.
    private static void FlushPending()
    {
        Preferences.FlushPending();
        SaveStore.FlushPending();
    }
}
