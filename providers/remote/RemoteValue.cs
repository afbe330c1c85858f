namespace Tandrove.Providers;

/// <summary>One value of the remote configuration. A key that has none reads as the empty text.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool ToBoolean() => Text.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => throw new FormatException($"The remote value \"{Text}\" is not a boolean."),
    };
}
