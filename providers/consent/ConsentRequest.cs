namespace Tandrove.Providers;

public sealed record ConsentRequest(bool IsUnderAgeOfConsent = false, ConsentDebugSettings? Debug = null);

/// <summary>Makes the listed devices seem to be somewhere else.</summary>
public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> HashedDeviceIds);

public enum DebugGeography { Actual, EuropeanEconomicArea, Elsewhere }
