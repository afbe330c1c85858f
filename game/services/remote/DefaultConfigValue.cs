using System.Globalization;

namespace SourceAds;

/// <summary>What a remote key reads as when the fetched configuration lacks it.</summary>
public sealed record DefaultConfigValue(DefaultConfigValue.ConfigType Type, string Key, string Value)
{
    public enum ConfigType { STRING, NUMBER, BOOLEAN, JSON }

    /// <summary>The value as its type. One that does not parse is logged and reads as null.</summary>
    public object? Parse() => Type switch
    {
        ConfigType.STRING or ConfigType.JSON => Value,
        ConfigType.NUMBER => ParseNumber(),
        ConfigType.BOOLEAN => bool.TryParse(Value, out var flag) ? flag : Unreadable("boolean"),
        _ => throw new InvalidOperationException($"The default of {Key} has the unknown type {Type}."),
    };

    private object? ParseNumber() =>
        int.TryParse(Value, CultureInfo.InvariantCulture, out var whole) ? whole
        : float.TryParse(Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : Unreadable("number");

    private object? Unreadable(string kind)
    {
        Log.Error($"Cannot parse {Value} to {kind}");
        return null;
    }
}
