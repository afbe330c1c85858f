/*
 * Starts the real executable in a child process with something wrong in its options or its
 * surroundings, and checks how it refuses or copes. A refusal has to be one line of complaint that
 * names the cause, with exit code 2. GameProcess covers the runs whose standard error is a pipe,
 * and RunAtTerminal those that need a terminal. AssertRefused holds the shared check for the piped
 * runs. Where the game does start, the tests follow it through the log in its data folder.
 */
using System.Diagnostics;
using Tandrove.Desktop;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class BadStartTests
{
    /// <summary>
    /// The options are split at single spaces, so "--data " becomes "--data" and an empty string,
    /// which tests an empty name, while "--screen" alone tests a missing value.
    /// </summary>
    [Theory]
    [InlineData("--screen 1080x1920", "--screen")]
    [InlineData("--screen 0x1920@420", "--screen")]
    [InlineData("--screen 1080x1920@0", "--screen: the density in \"1080x1920@0\" is not from 1 to")]
    [InlineData("--screen", "--screen")]
    [InlineData("--seed soon", "--seed: \"soon\" is not a whole number.")]
    [InlineData("--seed 99999999999", "--seed: 99999999999 is not from -2147483648 to 2147483647.")]
    [InlineData("--cheat", "--cheat: there is no such option or argument.")]
    [InlineData("--data /dev/null/saves", "--data")]
    [InlineData("--data ", "--data: the name is empty.")]
    public void A_bad_option_is_named_in_one_line(string options, string named) =>
        AssertRefused(named, new GameProcess(options.Split(' ')));

    /// <summary>At a terminal, as from run.sh, the line is all; with no display, there is nowhere for a box.</summary>
    [Theory]
    [InlineData("DISPLAY", null, "display", false)]
    [InlineData("DISPLAY", null, "display", true)]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3", true)]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(
        string variable, string? value, string named, bool atTerminal)
    {
        using var data = new TemporaryFolder();
        (string, string?)[] environment =
            [(variable, value), ("WAYLAND_DISPLAY", null), ("LIBGL_ALWAYS_SOFTWARE", "1")];
        // GameProcess redirects standard error to a pipe, so it can only stand for a start without
        // a terminal.
        if (!atTerminal)
        {
            AssertRefused(named, new GameProcess(["--data", data.Path], environment));
            return;
        }

        var (code, shown) = RunAtTerminal(["--data", data.Path], environment);
        // Trim takes off the last line break, and Assert.Single then fails if the terminal showed
        // a second line of any kind.
        Assert.Contains(named, Assert.Single(shown.Trim().Split('\n')));
        Assert.Equal(2, code);
    }

    /// <summary>
    /// The first case holds OpenGL down to 2.1; the second leaves the version alone and has another
    /// game occupy the data folder.
    /// </summary>
    [Theory]
    [InlineData(false, "Tandrove needs OpenGL 3.3, which this display does not offer")]
    [InlineData(true, "Tandrove is already running on the data folder")]
    public void With_no_terminal_a_refusal_is_shown_in_a_box_too_until_the_player_closes_it(bool twice, string reason)
    {
        using var data = new TemporaryFolder();
        using var first = twice ? new GameProcess(["--data", data.Path], ("WAYLAND_DISPLAY", null)) : null;
        // The second game may start only when the first has drawn a picture, or the two would race
        // for the folder.
        first?.WaitUntil(() => data.TextOf(Log.FileName).Contains(WindowLoop.FirstPictureLine, StringComparison.Ordinal));
        // Taken after the first game's window is up and before the second game starts, so the box
        // is not yet among these windows.
        var shown = XDisplay.WindowsNamed("Tandrove");

        // Its standard error goes to a pipe, as a desktop's goes to a file or a journal: nobody reads it.
        using var game = new GameProcess(
            ["--data", data.Path],
            ("WAYLAND_DISPLAY", null),
            ("LIBGL_ALWAYS_SOFTWARE", "1"),
            ("MESA_GL_VERSION_OVERRIDE", twice ? null : "2.1"));
        // The box must be closed before the wait for the exit, because the game stays until then.
        XDisplay.CloseBox(XDisplay.WaitForBox(shown));
        var (code, complaints) = game.WaitForExit();
        Assert.Contains(reason, Assert.Single(complaints.Split('\n')));
        Assert.Equal(2, code);
    }

    [Fact]
    public void With_no_sound_device_the_game_plays_silently_and_says_so_in_one_line_of_its_log()
    {
        using var data = new TemporaryFolder();
        // An empty file as its whole configuration leaves ALSA no device to open.
        File.WriteAllText(data.PathOf("no-cards.conf"), "");
        var game = new GameProcess(
            ["--data", data.Path],
            ("WAYLAND_DISPLAY", null),
            ("SDL_AUDIO_DRIVER", "alsa"),
            ("ALSA_CONFIG_PATH", data.PathOf("no-cards.conf")));
        // The game is killed at the end of this block, so the complaints and the log are read
        // below when nothing can be added to them.
        using (game)
            game.WaitUntil(() => data.TextOf(Log.FileName).Contains(WindowLoop.FirstPictureLine, StringComparison.Ordinal));

        Assert.Equal("", game.Complaints);
        Assert.Single(data.TextOf(Log.FileName).Split('\n'), line => line.Contains("without sound", StringComparison.Ordinal));
    }

    [Fact]
    public void The_help_writes_the_usual_screen_as_the_option_takes_it()
    {
        using var game = new GameProcess(["--help"]);

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("[default: 1080x1920@420]", game.Printed);
    }

    /// <summary>Runs the game with a terminal for its output, and answers what the terminal showed.</summary>
    private static (int Code, string Shown) RunAtTerminal(string[] options, (string Name, string? Value)[] environment)
    {
        string[] words = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Tandrove.dll"), .. options];
        // Each word goes in single quotes for the shell, and a quote within it closes, escapes and
        // reopens them: it's becomes 'it'\''s'.
        var quoted = words.Select(word => $"'{word.Replace("'", "'\\''", StringComparison.Ordinal)}'");
        var command = string.Join(' ', quoted);
        // The script tool runs the command on a pseudo-terminal; --return passes on the game's
        // exit code, and /dev/null takes the recording.
        var start = new ProcessStartInfo("script", ["--quiet", "--return", "--command", command, "/dev/null"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        using var terminal = Process.Start(start)!;
        terminal.StandardInput.Close();
        // Reading starts before the wait, since a full pipe would block the game until the
        // timeout.
        var shown = terminal.StandardOutput.ReadToEndAsync();
        if (!terminal.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            // The game is a descendant of the script process, so the whole tree has to go.
            terminal.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not end.");
        }

        return (terminal.ExitCode, shown.Result);
    }

    /// <summary>
    /// Takes over the process and disposes of it even when an assertion fails.
    /// </summary>
    private static void AssertRefused(string named, GameProcess game)
    {
        using (game)
        {
            var (code, complaints) = game.WaitForExit();
            Assert.Contains(named, Assert.Single(complaints.Split('\n')));
            Assert.Equal(2, code);
        }
    }
}
