using System.Globalization;

/// <summary>
/// What is remembered about launches and ads: stored, but for the times of the ads, which last for the run.
/// </summary>
public static class PrefInfo
{
    public const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    public static readonly DateTime[] timeShowAds = new DateTime[10];

    private const string LaunchesKey = "OpenGame";
    private const string AdLevelKeyPrefix = "LevelShowAds_";
    private const string LoginKey = "LastLogin";
    private const string DaysKey = "DaysPlaying";

    static PrefInfo() => ProcessState.OnReset(() => Array.Clear(timeShowAds));

    private static string Today => Clock.Now.ToString("ddMM", CultureInfo.InvariantCulture);

    public static void OpenGame() => Preferences.Set(LaunchesKey, int.CreateSaturating(NumberOfPlayTime() + 1L));

    public static int NumberOfPlayTime() => Preferences.GetInt(LaunchesKey);

    public static void SetLevelShowAds(AdType adType) =>
        Preferences.Set(AdLevelKeyPrefix + adType, LevelController.CURRENT_LEVEL);

    public static int GetLastLevelShowAds(AdType adType) => Preferences.GetInt(AdLevelKeyPrefix + adType);

    public static void SetTimeShowAds(AdType adType) => timeShowAds[adType.GetIndex()] = Clock.Now;

    public static DateTime GetTimeShowAds(AdType adType) => timeShowAds[adType.GetIndex()];

    // Play never reaches what follows.

    public static bool IsFirstOpen() => NumberOfPlayTime() == 0;

    /// <summary>True when this is not the day's first call. The year is not stored.</summary>
    public static bool TodayOpen()
    {
        if (Preferences.GetText(LoginKey) == Today)
            return true;

        SetLoginTime();
        return false;
    }

    public static void SetLoginTime() => Preferences.Set(LoginKey, Today);

    public static int GetDaysPlaying() => Preferences.GetInt(DaysKey);

    public static void SetDaysPlaying(int days) => Preferences.Set(DaysKey, days);

    public static bool UseGdpr() => Preferences.GetInt(SettingPattern.BlockGdpr) == 0;
}
