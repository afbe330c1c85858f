/// <summary>Event names that are set aside; nothing sends them.</summary>
public static class AnalyticsEvent
{
    public const string LevelStart = "level_start";
    public const string LevelWin = "level_win";
    public const string LevelLose = "level_lose";
    public const string RewardedVideoShow = "rewarded_video_show";
    public const string InterstitialShow = "interstitial_show";
    public const string ShowAd = "show_ad";
}

/// <summary>Names of player properties that are set aside.</summary>
public static class UserProperties
{
    public const string LevelReach = "level_reach";
    public const string DaysPlaying = "days_playing";
    public const string InstallVersion = "install_version";
}

/// <summary>Parameter names that are set aside.</summary>
public static class AnalyticParamKey
{
    public const string Time = "time";
    public const string Level = "level";
    public const string Placement = "placement";
    public const string Location = "location";
    public const string Position = "position";
    public const string ModePlay = "mode_play";
    public const string Type = "type";
    public const string FirstWinRate = "first_winrate";
}
