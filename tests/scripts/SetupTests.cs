using System.Diagnostics;
using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>The set-up scripts, run by bash over programs of the test's own, which note what they are asked.</summary>
public sealed class SetupTests : IDisposable
{
    private const string HeldLock =
        "E: Could not get lock /var/lib/dpkg/lock-frontend. It is held by process 4242 (unattended-upgr)";

    private readonly TemporaryFolder _programs = new();

    public SetupTests()
    {
        // Nothing is installed, and a normal user asks for root.
        Fake("dpkg-query", "exit 1");
        Fake("sudo", "exec \"$@\"");
        Fake("apt-get", "");
    }

    private string[] Calls => _programs.TextOf("calls").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void Help_is_printed_before_anything_is_set_up()
    {
        Fake("dotnet", "");

        Assert.Equal(0, Run("editor.sh", "levels", "sheet", "--help").Code);
        Assert.DoesNotContain(Calls, call => call.StartsWith("apt-get", StringComparison.Ordinal));
        Assert.EndsWith("Tandrove.Editor.dll levels sheet --help", Calls[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void While_another_program_holds_the_package_manager_the_set_up_says_so_and_waits_for_it()
    {
        Fake("apt-get", $"[ $(grep -c ^apt-get calls) -gt 2 ] || {{ echo '{HeldLock}' >&2; exit 100; }}");

        var (code, complaints) = Run("scripts/setup.sh", "need_packages", "fonts-dosis");

        Assert.Equal(0, code);
        Assert.Single(complaints.Split('\n'), line => line.Contains("waiting", StringComparison.Ordinal));
        Assert.DoesNotContain(HeldLock, complaints, StringComparison.Ordinal);
        Assert.Equal(
            ["apt-get -qq update", "apt-get -qq update", "apt-get -qq update",
                "apt-get -qq install -y --no-install-recommends fonts-dosis"],
            Calls.Where(call => call.StartsWith("apt-get", StringComparison.Ordinal)));
    }

    public void Dispose() => _programs.Dispose();

    /// <summary>A program that notes its name and arguments, then runs the given lines.</summary>
    private void Fake(string name, string lines)
    {
        var path = _programs.PathOf(name);
        File.WriteAllText(path, $"#!/bin/sh\ncd \"{_programs.Path}\"\necho \"{name} $*\" >> calls\n{lines}\n");
        Command.Run("chmod", "+x", path);
    }

    /// <summary>A script of the checkout; one that others source is sourced, and then the function named is called.</summary>
    private (int Code, string Complaints) Run(string script, params string[] arguments)
    {
        var path = Repository.PathOf(script);
        var start = script.StartsWith("scripts/", StringComparison.Ordinal)
            ? new ProcessStartInfo("bash", ["-euo", "pipefail", "-c", $"source '{path}' && \"$@\"", "bash", .. arguments])
            : new ProcessStartInfo("bash", [path, .. arguments]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["PATH"] = $"{_programs.Path}:{Environment.GetEnvironmentVariable("PATH")}";

        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, complaints.Result);
    }
}
