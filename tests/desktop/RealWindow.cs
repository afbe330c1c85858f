using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tandrove.Desktop;
using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>The real executable on the X display, seen, heard and clicked from outside.</summary>
public sealed class RealWindow : IDisposable
{
    private const string SoundFile = "sound.raw";

    // Wider than the game's screen, so that every click has to allow for the margins.
    private static readonly PixelSize Size = new(480, 640);

    private readonly TemporaryFolder _recordings = new();
    private readonly GameProcess _game;
    private int? _id;

    public RealWindow(TemporaryFolder data) => _game = new GameProcess(
        ["--data", data.Path, "--seed", "1"],
        ("WAYLAND_DISPLAY", null),
        ("SDL_AUDIO_DRIVER", "disk"),
        ("SDL_AUDIO_DISK_OUTPUT_FILE", _recordings.PathOf(SoundFile)));

    /// <summary>Every sample that the sound device has been given.</summary>
    public float[] Heard => File.Exists(_recordings.PathOf(SoundFile))
        ? MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(_recordings.PathOf(SoundFile))).ToArray()
        : [];

    /// <summary>For the last half second.</summary>
    public bool IsSilent => Heard.TakeLast(WaveFile.SampleRate).All(sample => sample == 0);

    private int Id => _id ??= FindAndResize();

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "") =>
        _game.WaitUntil(condition, awaited);

    /// <summary>
    /// Clicks the points, each press let go in the same instant, until that has had its effect: how soon a button is
    /// ready depends on the machine.
    /// </summary>
    public void ClickUntil(
        Vector2[] screenPoints, Func<bool> effect, [CallerArgumentExpression(nameof(effect))] string awaited = "")
    {
        WaitUntil(
            () =>
            {
                Array.ForEach(screenPoints, Click);
                return effect();
            },
            awaited);
    }

    /// <summary>Clicks a point once, the press let go in the same instant.</summary>
    public void Click(Vector2 screenPoint)
    {
        var screen = new Vector2(ScreenMetrics.Phone.Width, ScreenMetrics.Phone.Height);
        var picture = Viewport.Fitting(screen, Size);
        var point = screenPoint / screen * picture.Size.Vector;
        var (x, y) = (picture.X + (int)point.X, Size.Height - (int)point.Y);
        Run($"xdotool mousemove --window {Id} {x} {y} click 1");
    }

    public int CountColors() => XDisplay.PixelsOf(Id, Size.Width, Size.Height).Distinct().Count();

    /// <summary>Asks the game to end, by the signal named, and answers its exit code.</summary>
    public int Quit(string signal = "TERM")
    {
        Run($"kill -{signal} {_game.Id}");
        return _game.WaitForExit().Code;
    }

    public void Dispose()
    {
        _game.Dispose();
        _recordings.Dispose();
    }

    private static string Run(FormattableString command)
    {
        var start = new ProcessStartInfo("sh", ["-c", command.ToString(CultureInfo.InvariantCulture)]);
        start.RedirectStandardOutput = true;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private int FindAndResize()
    {
        var id = "";
        WaitUntil(() => (id = Run($"xdotool search --onlyvisible --pid {_game.Id}")) != "", "a window");
        Run($"xdotool windowsize --sync {id} {Size.Width} {Size.Height}");
        return int.Parse(id, CultureInfo.InvariantCulture);
    }
}
