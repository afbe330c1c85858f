namespace Tandrove.Engine;

/// <summary>What is fixed for one run of the application.</summary>
/// <param name="DataFolder">Where the player's files are kept.</param>
public sealed record AppSettings(string DataFolder)
{
    public ScreenMetrics Screen { get; init; } = ScreenMetrics.Phone;
    public int Seed { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public bool IsDebugBuild { get; init; }
    public bool SupportsImageEffects { get; init; } = true;
}
