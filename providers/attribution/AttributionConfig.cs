namespace Tandrove.Providers;

public enum AttributionEnvironment { Sandbox, Production }

public enum AttributionLogLevel { Verbose = 1, Debug, Info, Warning, Error, Assert, Suppress }

/// <summary>What the attribution service is started with.</summary>
/// <param name="StartDelay">Seconds for which the first report is held back.</param>
public sealed record AttributionConfig(
    string AppToken,
    AttributionEnvironment Environment,
    AttributionLogLevel LogLevel,
    bool AllowsSuppressedLog,
    bool SendsInBackground,
    bool BuffersEvents,
    float StartDelay);
