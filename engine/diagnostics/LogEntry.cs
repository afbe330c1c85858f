namespace Tandrove.Engine;

public enum LogLevel { Info, Warning, Error }

/// <param name="Context">The object or behaviour that the line is about, if any.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context = null)
{
    public override string ToString() => Context == null ? $"{Level}: {Message}" : $"{Level}: {Message} ({Context})";
}
