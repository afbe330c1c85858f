using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tandrove.Desktop;

/// <summary>Runs a command so that every kind of bad input ends the same way: one line, exit 2.</summary>
public static class CommandLine
{
    public const int BadInput = 2;

    public static int Run(RootCommand command, string[] args)
    {
        Memory.KeepNativeHeapSmall();
        var parsed = command.Parse(args);

        // A word that nothing takes is named first: it is why a verb seems to be missing.
        if (parsed.UnmatchedTokens is [var unknown, ..])
        {
            var kinds = parsed.CommandResult.Command.Subcommands.Count > 0 ? "verb or option" : "option or argument";
            return Refuse($"{unknown}: there is no such {kinds}.");
        }
        if (parsed.Errors.Count > 0 && parsed.CommandResult.Command is { Action: null, Subcommands: [_, ..] verbs })
            return Refuse($"VERB: none was given; it is one of {string.Join(", ", verbs.Select(verb => verb.Name))}.");
        if (parsed.Errors.Count > 0)
            return Refuse(parsed.Errors[0].Message);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is BadInputException or IOException or UnauthorizedAccessException)
        {
            return Refuse(error.Message);
        }
    }

    /// <summary>Reads an option's whole number, and tells a slip in words rather than by the platform's type.</summary>
    public static int WholeNumber(ArgumentResult given, int smallest = int.MinValue)
    {
        var text = given.Tokens[0].Value;
        const NumberStyles Integer = NumberStyles.AllowLeadingSign;
        if (int.TryParse(text, Integer, CultureInfo.InvariantCulture, out var number) && number >= smallest)
            return number;

        given.AddError(BigInteger.TryParse(text, Integer, CultureInfo.InvariantCulture, out _)
            ? $"{given.Argument.Name}: {text} is not from {smallest} to {int.MaxValue}."
            : $"{given.Argument.Name}: \"{text}\" is not a whole number.");
        return 0;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return BadInput;
    }
}
