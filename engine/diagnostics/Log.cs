namespace Tandrove.Engine;

/// <summary>The engine log. It keeps nothing itself: the log file, the console and tests listen to it.</summary>
public static class Log
{
    public const string FileName = "game.log";

    /// <summary>Far above any line that the game writes of itself, such as an error with its trace.</summary>
    public const int LongestLine = 16 << 10;

    static Log() => ProcessState.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception error, object? context = null) => Error(error.ToString(), context);

    /// <summary>From now on, copies every line to "game.log" in the data folder.</summary>
    public static void KeepInFile()
    {
        var file = new RotatingFile(App.DataPath(FileName));
        Written += entry => file.TryAppend(FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {entry}"));
    }

    // A line can carry a value that came from outside, of any size.
    private static void Write(LogLevel level, string message, object? context)
    {
        if (message.Length > LongestLine)
        {
            // Never between the halves of a pair, which would reach the file as a sign that no reader can show.
            var kept = char.IsHighSurrogate(message[LongestLine - 1]) ? LongestLine - 1 : LongestLine;
            message = $"{message[..kept]}… ({message.Length - kept} characters more)";
        }

        Written?.Invoke(new LogEntry(level, message, context));
    }
}
