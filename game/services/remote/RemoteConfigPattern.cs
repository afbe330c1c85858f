using System.Globalization;
using Tandrove.Providers;

/// <summary>Copies the fetched remote values to where their readers look: the preferences, but for two.</summary>
public static class RemoteConfigPattern
{
    /// <summary>Far above any value that the game reads: the longest, the level order, lists 140 levels.</summary>
    public const int LongestValue = 64 << 10;

    private static IRemoteConfig? _remoteConfig;

    static RemoteConfigPattern() => ProcessState.OnReset(() => (_remoteConfig, UseNativeClick) = (null, false));

    public static bool UseNativeClick { get; private set; }

    public static void TryActive()
    {
        if (_remoteConfig != null)
            return;

        Services.RemoteConfig.Activate();
        _remoteConfig = Services.RemoteConfig;
    }

    public static string Fetch(string remoteName) => ValueOf(remoteName).Text ?? "";

    /// <summary>An empty value leaves what is stored. One that does not parse throws, and so ends the copy.</summary>
    public static void FetchData()
    {
        CopyBoolean(SettingPattern.BlockDebug, "Debug: ");
        CopyInteger(AdPattern.AdSettingTimeReward, "AdSetting_time_reward: ");
        CopyText(AdPattern.AdSettingTimeNormal, "AdSetting_time_normal: ");
        CopyInteger(AdPattern.AdSettingTimeInterstitial, "AdSetting_time_interstitial");
        CopyText(AdPattern.AdSettingLevel, "AdSetting_level: ");

        var build = BundleVer.Load().buildVersionCode;
        MasterControl.AllowShowAds = !Read(AdPattern.AdSettingBlock + build, $"AdSetting_block_{build}: ").ToBoolean();
        UseNativeClick = Read(SettingPattern.UseNativeClick, "Use native click: ").ToBoolean();

        CopyBoolean(SettingPattern.BlockGdpr, "Block_gdpr: ");
        CopyFloat(AdPattern.AdSettingLoadTime, "Ad_load_time: ");
        CopyText(AdPattern.AdSettingPlay, "Ad_setting_play: ");
        CopyText(AdPattern.OpenAd, "Open_ad: ");
        CopyInteger(AdPattern.AdInterReplay, "AdInter_replay: ");
        CopyInteger(GamePattern.NewLevelFlow, "Level_new: ");
        CopyText(GamePattern.LevelOrder, "Level_order: ");
    }

    private static void CopyText(string key, string label) =>
        Copy(key, label, value => Preferences.Set(key, value.Text));

    private static void CopyBoolean(string key, string label) =>
        Copy(key, label, value => Preferences.Set(key, value.ToBoolean() ? 1 : 0));

    private static void CopyInteger(string key, string label) =>
        Copy(key, label, value => Preferences.Set(key, int.Parse(value.Text, CultureInfo.InvariantCulture)));

    // No thousands separator is allowed, or "2,5" would read as 25.
    private static void CopyFloat(string key, string label) => Copy(key, label, value =>
        Preferences.Set(key, float.Parse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture)));

    private static void Copy(string key, string label, Action<RemoteValue> store)
    {
        var value = Read(key, label);
        if (!string.IsNullOrEmpty(value.Text))
            store(value);
    }

    /// <summary>A value too long for the preferences to hold is refused, and reads as none.</summary>
    private static RemoteValue Read(string key, string label)
    {
        var value = ValueOf(key);
        if (value.Text.Length > LongestValue)
        {
            Log.Warning($"The remote value of {key} is {value.Text.Length} characters long, above the {LongestValue} "
                + "that is kept, so it is refused.");
            return new RemoteValue("");
        }

        Log.Info(label + value.Text);
        return value;
    }

    private static RemoteValue ValueOf(string key)
    {
        TryActive();
        return _remoteConfig!.GetValue(key);
    }
}
