/*
 * Runs the game in a child process and collects its standard error from the start, so that a test
 * can wait for the end and then judge exit code and complaints together.
 */
using System.Diagnostics;

namespace Tandrove.Tests;

/// <summary>The real executable, started as a player would start it.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _complaints;

    /// <param name="environment">A variable with no value is taken away.</param>
    public GameProcess(IEnumerable<string> options, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tandrove.dll"), .. options])
        {
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        // Removed before the caller's variables are applied, so a test can still set it.
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        // Read from the start, so that a talkative game never stalls on a full pipe.
        _complaints = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;

    /// <summary>
    /// Fails the test after Patience; the complaints come without surrounding white space.
    /// </summary>
    public (int Code, string Complaints) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _complaints.Result.Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        // Kill does not wait, and the caller may delete the data folder next.
        _process.WaitForExit();
        _process.Dispose();
    }
}
