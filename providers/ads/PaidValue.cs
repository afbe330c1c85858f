namespace Tandrove.Providers;

/// <summary>One paid impression of the mobile ads service.</summary>
/// <param name="Micros">Millionths of the currency's unit.</param>
public sealed record PaidValue(long Micros, string CurrencyCode);
