namespace Tandrove.Providers;

/// <summary>One paid impression of the mediation service.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string UnitId, string Format, string NetworkName, string Placement, double Revenue);
