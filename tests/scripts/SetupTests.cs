using System.Diagnostics;
using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>The set-up scripts, run by bash over programs of the test's own, which note what they are asked.</summary>
public sealed class SetupTests : IDisposable
{
    private const string HeldLock =
        "E: Could not get lock /var/lib/dpkg/lock-frontend. It is held by process 4242 (unattended-upgr)";

    // What apt-get says on a machine that speaks German, unless it is told to speak English.
    private const string HeldLockInGerman =
        "E: Sperre /var/lib/dpkg/lock-frontend konnte nicht erlangt werden. Sie wird vom Prozess 4242 gehalten.";

    private readonly TemporaryFolder _programs = new();
    private bool _onlyFakes;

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
        Fake("apt-get", $"""
            [ $(grep -c ^apt-get calls) -gt 2 ] && exit
            if [ "$LC_ALL" = C ]; then echo '{HeldLock}' >&2; else echo '{HeldLockInGerman}' >&2; fi
            exit 100
            """);

        var (code, complaints) = Run("scripts/setup.sh", "need_packages", "fonts-dosis");

        Assert.Equal(0, code);
        Assert.Single(complaints.Split('\n'), line => line.Contains("waiting", StringComparison.Ordinal));
        Assert.DoesNotContain(HeldLock, complaints, StringComparison.Ordinal);
        Assert.Equal(
            ["apt-get -qq update", "apt-get -qq update", "apt-get -qq update",
                "apt-get -qq install -y --no-install-recommends fonts-dosis"],
            Calls.Where(call => call.StartsWith("apt-get", StringComparison.Ordinal)));
    }

    /// <summary>With no sudo on the machine, a normal user cannot install; what is there already needs no one.</summary>
    [Theory]
    [InlineData("exit 1", 2,
        "These system packages are missing: fonts-dosis xauth. Install them as root (apt-get install fonts-dosis xauth), then run this again.\n")]
    [InlineData("echo 'install ok installed'", 0, "")]
    public void A_user_who_cannot_become_root_is_told_what_to_install(string installed, int code, string told)
    {
        Fake("dpkg-query", installed);
        Fake("id", "echo 1000");
        Fake("dotnet", "");
        File.Delete(_programs.PathOf("sudo"));
        LeaveOnlyFakes("dirname", "grep");

        Assert.Equal((code, told), Run("scripts/setup.sh", "need_packages", "fonts-dosis", "xauth"));
        Assert.DoesNotContain(Calls, call => call.StartsWith("apt-get", StringComparison.Ordinal));
    }

    public void Dispose() => _programs.Dispose();

    /// <summary>A program that notes its name and arguments, then runs the given lines.</summary>
    private void Fake(string name, string lines)
    {
        var path = _programs.PathOf(name);
        File.WriteAllText(path, $"#!/bin/sh\ncd \"{_programs.Path}\"\necho \"{name} $*\" >> calls\n{lines}\n");
        Command.Run("chmod", "+x", path);
    }

    /// <summary>Hides every program but the fakes and the given ones, which the scripts run on their way.</summary>
    private void LeaveOnlyFakes(params string[] needed)
    {
        var folders = Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator);
        foreach (var name in needed)
        {
            var found = folders.Select(folder => Path.Combine(folder, name)).First(File.Exists);
            File.CreateSymbolicLink(_programs.PathOf(name), found);
        }

        _onlyFakes = true;
    }

    /// <summary>A script of the checkout; one that others source is sourced, and then the function named is called.</summary>
    private (int Code, string Complaints) Run(string script, params string[] arguments)
    {
        var path = Repository.PathOf(script);
        var start = script.StartsWith("scripts/", StringComparison.Ordinal)
            ? new ProcessStartInfo("bash", ["-euo", "pipefail", "-c", $"source '{path}' && \"$@\"", "bash", .. arguments])
            : new ProcessStartInfo("bash", [path, .. arguments]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["PATH"] = _onlyFakes
            ? _programs.Path
            : $"{_programs.Path}:{Environment.GetEnvironmentVariable("PATH")}";

        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, complaints.Result);
    }
}
