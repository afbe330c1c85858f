/// <summary>The remote keys of the ads, and what their readers fall back to.</summary>
public static class AdPattern
{
    public const string AdSettingLoadTime = "AdSetting_load_time";
    /// <summary>
    /// RemoteConfigPattern stores this one as a float, so a remote "2.5" is accepted.
    /// </summary>
    public const float AdSettingLoadTimeDefault = 2;

    public const string AdSettingTimeReward = "AdSetting_time_reward";
    /// <summary>
    /// The remote value goes through int.Parse, so "1.5" would throw and end the copy.
    /// </summary>
    public const int AdSettingTimeRewardDefault = 0;

    public const string AdSettingTimeInterstitial = "AdSetting_time_interstitial";
    public const int AdSettingTimeInterstitialDefault = 60;

    public const string AdSettingPlay = "AdSetting_play";
    /// <summary>
    /// This default and those of the level and normal time lists have five entries each. The remote
    /// lists are stored as raw text, which leaves splitting them to the readers.
    /// </summary>
    public const string AdSettingPlayDefault = "2,2,2,2,2";

    public const string AdSettingLevel = "AdSetting_level";
    public const string AdSettingLevelDefault = "3,5,10,50,100";

    public const string AdSettingTimeNormal = "AdSetting_time_normal";
    public const string AdSettingTimeNormalDefault = "60,60,60,60,60";

    /// <summary>The build's version code completes this key.</summary>
    public const string AdSettingBlock = "AdSetting_Block";

    public const string OpenAd = "OpenAd";
    public const string OpenAdDefault = "0,2";

    public const string AdInterReplay = "AdInter_replay";
    public const int AdInterReplayDefault = 1;
}
