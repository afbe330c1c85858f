using System.Runtime.CompilerServices;

namespace Tandrove.Editor;

/// <summary>
/// Runs an application with no window: steps its clock, by which its calendar runs too, and clicks through the same
/// queue as the mouse. The editor's verbs and the tests all play through one.
/// </summary>
public class Driver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly AppSettings _settings;
    private readonly Catalogue _catalogue;
    private readonly TemporaryFolder _dataFolder = new();
    private readonly FrameCalendar _calendar = new();

    /// <summary>Starts the application on a fresh data folder, with no scene open yet.</summary>
    public Driver(Catalogue catalogue, Func<AppSettings, AppSettings>? adjust = null)
    {
        var settings = new AppSettings(_dataFolder.Path) { Calendar = _calendar };
        (_catalogue, _settings) = (catalogue, adjust?.Invoke(settings) ?? settings);
        App = Start();
    }

    public App App { get; private set; }

    /// <summary>The engine log so far.</summary>
    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<LogEntry> Errors => Logged.Where(entry => entry.Level == LogLevel.Error);

    /// <summary>Quits, and starts again on the same data folder with no scene open.</summary>
    public void Restart()
    {
        _calendar.KeepWhatHasPassed();
        App.Dispose();
        App = Start();
    }

    public void RunFrames(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>False when the condition has not come true within the limit.</summary>
    public bool TryRunUntil(Func<bool> condition, float limitSeconds = 60)
    {
        for (var frames = limitSeconds / FrameSeconds; frames > 0 && !condition(); frames--)
            RunFrames();

        return condition();
    }

    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryRunUntil(condition, limitSeconds))
        {
            throw new TimeoutException(
                $"After {limitSeconds} s, still not {awaited}. {Errors.FirstOrDefault().Message}");
        }
    }

    /// <summary>Presses and releases at a screen point, which takes two frames.</summary>
    public void Click(Vector2 screenPoint)
    {
        Input.QueuePointer(screenPoint, down: true);
        Input.QueuePointer(screenPoint, down: false);
        RunFrames(2);
    }

    /// <summary>
    /// Clicks where a thing is seen. Whatever lies over it gets the click, as it would from a player.
    /// </summary>
    public void Click(Behaviour target) => Click(ScreenPointOf(target.Owner));

    public void DoubleClick(Behaviour target)
    {
        var point = ScreenPointOf(target.Owner);
        Click(point);
        Click(point);
    }

    public void PressKey(Key key)
    {
        Input.QueueKey(key, down: true);
        Input.QueueKey(key, down: false);
        RunFrames(2);
    }

    public virtual void Dispose()
    {
        App.Dispose();
        _dataFolder.Dispose();
    }

    /// <summary>One frame of the game.</summary>
    protected virtual void Step() => App.Step(FrameSeconds);

    /// <summary>The middle of a widget of the interface, or of a collider as the camera sees it.</summary>
    public static Vector2 ScreenPointOf(SceneObject target) =>
        target is Widget widget && target.FindAbove<Canvas>() != null
            ? widget.WorldRect.Center
            : Camera.Main!.ToScreen(target.FindBelow<BoxCollider>()?.WorldBox.Center ?? target.Position);

    private App Start()
    {
        var app = new App(_settings, _catalogue);
        Log.Written += Logged.Add;
        return app;
    }
}
