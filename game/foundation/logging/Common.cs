using System.Globalization;
using EngineLog = Tandrove.Engine.Log;

/// <summary>The game's own logger. It is silent, and formats nothing, until the hidden switch turns it on.</summary>
public static class Common
{
    public static bool BLOCK_DEBUG = true;

    private const string SwitchKey = "block_debug";

    static Common() => ProcessState.OnReset(() => BLOCK_DEBUG = true);

    public static void Log(string format, params ReadOnlySpan<object?> args)
    {
        if (!BLOCK_DEBUG)
            EngineLog.Info(Format(format, args));
    }

    public static void Log(string message, SceneObject? context)
    {
        if (!BLOCK_DEBUG)
            EngineLog.Info(context is { IsAlive: true } ? $"{message} {context.Name}" : message, context);
    }

    public static void LogFormat(string format, params ReadOnlySpan<object?> args) => Log(format, args);

    /// <summary>For lines that only a design-time build would want; no build writes them.</summary>
    public static void LogEditor(string format, params ReadOnlySpan<object?> args)
    {
    }

    public static void LogWarning(object message, SceneObject? context = null)
    {
        if (!BLOCK_DEBUG)
            EngineLog.Warning($"{message}", context);
    }

    public static void LogWarning(SceneObject context, string format, params ReadOnlySpan<object?> args)
    {
        if (!BLOCK_DEBUG)
            EngineLog.Warning(Format(format, args), context);
    }

    public static void LogError(object message, SceneObject? context = null)
    {
        if (!BLOCK_DEBUG)
            EngineLog.Error($"{message}", context);
    }

    /// <summary>Warns when the condition does not hold.</summary>
    public static void Warning(bool condition, object message, SceneObject? context = null)
    {
        if (!condition)
            LogWarning(message, context);
    }

    public static void Warning(bool condition, SceneObject context, string format, params ReadOnlySpan<object?> args)
    {
        if (!condition)
            LogWarning(context, format, args);
    }

    /// <summary>Throws when the condition does not hold, but only while logging is on.</summary>
    public static void Assert(bool condition, string format = "", params ReadOnlySpan<object?> args)
    {
        if (!BLOCK_DEBUG && !condition)
            throw new InvalidOperationException(Format(format, args));
    }

    public static void LoadStatus() => BLOCK_DEBUG = Preferences.GetInt(SwitchKey, 1) == 1;

    public static void SaveStatus() => Preferences.Set(SwitchKey, BLOCK_DEBUG ? 1 : 0);

    public static void Toggle() => SetDebug(!BLOCK_DEBUG);

    public static void SetDebug(bool blockDebug)
    {
        BLOCK_DEBUG = blockDebug;
        SaveStatus();
    }

    // A text with no arguments was built by its caller, and may well hold braces of its own.
    private static string Format(string format, ReadOnlySpan<object?> args) =>
        args.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, args);
}
