namespace Tandrove.Providers;

/// <summary>The events and parameters to which the analytics service gives a meaning of its own.</summary>
public static class Predefined
{
    public const string LevelStartEvent = "level_start";
    public const string LevelEndEvent = "level_end";

    public const string Level = "level";
    public const string Success = "success";
    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string AdUnitName = "ad_unit_name";
    public const string AdFormat = "ad_format";
    public const string Value = "value";
    public const string Currency = "currency";
}
