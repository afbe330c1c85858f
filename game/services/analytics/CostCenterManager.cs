/*
 * Sends analytics events for levels and supplies the helpers that the revenue part and
 * LevelAnalytics build on. LevelParameters makes the pair that opens an event's parameters, and
 * SendOrLog delivers the event.
 */
using System.Globalization;
using Tandrove.Providers;

namespace SourceAds;

/// <summary>Reports the start and the end of levels, and what the ads earn.</summary>
public static partial class CostCenterManager
{
    public const string LOG_CONTENT_LEVEL_MODE = "level_mode";

    public static void LogLevelStart(int level, string currentMode)
    {
        Common.Log("[CostCenter Start Level] level: {0}, currentMode = {1}", level, currentMode);
        SendOrLog(Predefined.LevelStartEvent, LevelParameters(level, currentMode));
    }

    public static void LogLevelEnd(int level, string currentMode, bool success, string reason)
    {
        Common.Log("[CostCenter End Event] level: {0}, currentMode = {1}, reason = {2}", level, currentMode, reason);
        SendOrLog(
            Predefined.LevelEndEvent,
            [
                .. LevelParameters(level, currentMode),
                new(Predefined.Success, success.ToString()),
                new("reason", reason),
            ]);
    }

    /// <summary>
    /// The level is sent as text in the invariant culture, so its form does not depend on the
    /// device's language.
    /// </summary>
    internal static EventParameter[] LevelParameters(int level, string? mode) =>
        [new(Predefined.Level, level.ToString(CultureInfo.InvariantCulture)), new(LOG_CONTENT_LEVEL_MODE, mode)];

    /// <summary>
    /// A failing send is logged and goes no further, so reporting cannot interrupt play. The
    /// parameters are built before the call, so an exception raised while building them is not
    /// caught here.
    /// </summary>
    internal static void SendOrLog(string name, EventParameter[] parameters)
    {
        try
        {
            Send(name, parameters);
        }
        catch (Exception error)
        {
            Common.LogError(error);
        }
    }

    private static void Send(string name, EventParameter[] parameters) => Services.Analytics.LogEvent(name, parameters);
}
