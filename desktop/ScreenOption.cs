/*
 * Turns the value of --screen into a ScreenMetrics while the command line is parsed, and leaves
 * any error on the result, where CommandLine.Run finds it and refuses before the game starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tandrove.Desktop;

/// <summary>"--screen WxH@DPI": the screen that the game believes it has.</summary>
public sealed class ScreenOption : Option<ScreenMetrics>
{
    private const int ShortestSide = 64;
    private const int LongestSide = 4096;

    public ScreenOption()
        : base("--screen")
    {
        Description = "The screen that the game is laid out for.";
        HelpName = "WxH@DPI";
        DefaultValueFactory = _ => ScreenMetrics.Phone;
        CustomParser = Parse;
    }

    private static ScreenMetrics? Parse(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // For 1080x1920@420 the splits give 1080, 1920 and 420; a missing or extra separator fails
        // the pattern.
        if (text.Split('@') is [var size, var density]
            && size.Split('x') is [var across, var down]
            && Number(across) is >= ShortestSide and <= LongestSide and var width
            && Number(down) is >= ShortestSide and <= LongestSide and var height)
        {
            if (Number(density) is > 0 and var dpi)
                return new ScreenMetrics(width, height, dpi);

            given.AddError($"--screen: the density in \"{text}\" is not from 1 to {int.MaxValue} dots an inch.");
            return null;
        }

        given.AddError(
            $"--screen: \"{text}\" is not like 1080x1920@420, with sides of {ShortestSide} to {LongestSide}.");
        return null;
    }

    /// <summary>
    /// Takes digits only, with no sign or space. Anything else, or a number past int.MaxValue,
    /// gives 0, which is below both lower limits and so is refused.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
