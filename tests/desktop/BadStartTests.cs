using Tandrove.Desktop;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class BadStartTests
{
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

    [Theory]
    [InlineData("DISPLAY", null, "display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(
        string variable, string? value, string named) =>
        AssertRefused(named, new GameProcess(
            ["--data", "."], (variable, value), ("WAYLAND_DISPLAY", null), ("LIBGL_ALWAYS_SOFTWARE", "1")));

    [Fact]
    public void With_no_sound_device_the_game_plays_silently_and_says_so_in_one_line_of_its_log()
    {
        using var data = new TemporaryFolder();
        File.WriteAllText(data.PathOf("no-cards.conf"), "");
        var game = new GameProcess(
            ["--data", data.Path],
            ("WAYLAND_DISPLAY", null),
            ("SDL_AUDIO_DRIVER", "alsa"),
            ("ALSA_CONFIG_PATH", data.PathOf("no-cards.conf")));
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
