using System.Diagnostics;

namespace Tandrove.Tests;

/// <summary>A program of the system that a test calls on, such as mount or mkfifo.</summary>
internal static class Command
{
    /// <summary>What it printed; it throws when the program fails.</summary>
    public static string Run(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd().Trim();
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{name} failed: {error}");
    }
}
