namespace Game.SDK;

/// <summary>Loads the identifier table once. Without its resource, every key reads as the empty text.</summary>
public static class ConfigHandler
{
    public const string Path = "Config";

    private static Config? config;

    static ConfigHandler() => ProcessState.OnReset(() => config = null);

    public static Config GetConfig() => config ??= Assets.Resource<Config>(Path) ?? Missing();

    public static string ValueOf(EIDType key) => GetConfig().ids.GetID(key).GetValue();

    private static Config Missing()
    {
        Log.Error($"The resource \"{Path}\" is missing.");
        return new Config();
    }
}
