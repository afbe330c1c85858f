using System.CommandLine;

namespace Tandrove.Desktop;

/// <summary>Runs a command so that every kind of bad input ends the same way: one line, exit 2.</summary>
public static class CommandLine
{
    public const int BadInput = 2;

    public static int Run(RootCommand command, string[] args)
    {
        Memory.KeepNativeHeapSmall();
        var parsed = command.Parse(args);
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

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return BadInput;
    }
}
