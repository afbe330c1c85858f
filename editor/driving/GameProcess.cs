using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tandrove.Editor;

/// <summary>The real executable, started as a player would start it, and killed if it still runs at the end.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _printed;
    private readonly Task<string> _complaints;

    /// <param name="environment">A variable with no value is taken away.</param>
    public GameProcess(IEnumerable<string> options, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tandrove.dll"), .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _printed = _process.StandardOutput.ReadToEndAsync();
        _complaints = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    /// <summary>What it wrote to its standard output, once it has ended.</summary>
    public string Printed => _printed.Result;

    /// <summary>What it wrote to its standard error, once it has ended.</summary>
    public string Complaints => _complaints.Result;

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition();)
        {
            if (_process.WaitForExit(milliseconds: 5))
                throw new IOException($"The game ended early. {_complaints.Result}");
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"After {Patience.TotalSeconds} s, still not {awaited}.");
        }
    }

    public (int Code, string Complaints) WaitForExit() => _process.WaitForExit(Patience)
        ? (_process.ExitCode, _complaints.Result.Trim())
        : throw new TimeoutException("The game did not end.");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
