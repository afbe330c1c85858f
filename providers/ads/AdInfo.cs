namespace Tandrove.Providers;

/// <summary>One paid impression of the mediation service.</summary>
public sealed record AdInfo(string UnitId, string Format, string NetworkName, string Placement, double Revenue)
{
    /// <summary>The service reports all revenue in US dollars.</summary>
    public const string Currency = "USD";
}
