namespace Tandrove.Providers;

/// <summary>The attribution service.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackAdRevenue(AdRevenue revenue);

    void TrackEvent(string token, double revenue, string currency);
}

/// <summary>What one impression earned, and through whom.</summary>
public sealed record AdRevenue(
    string Source,
    double Revenue,
    string Currency,
    string? Network = null,
    string? Unit = null,
    string? Placement = null);
