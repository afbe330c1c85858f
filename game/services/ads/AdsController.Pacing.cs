using System.Globalization;

namespace SourceAds;

public sealed partial class AdsController
{
    public string adSetting_level = "";
    public string adSetting_play = "";
    public string adSetting_time_normal = "";
    public string open_ad = "";

    /// <summary>The level from which each sector holds.</summary>
    public int[] adSetting_level_list = [];

    /// <summary>For each sector, the levels since the last interstitial that allow the next.</summary>
    public int[] adSetting_play_list = [];

    /// <summary>For each sector, the seconds since the last interstitial that allow the next.</summary>
    public int[] adSetting_time_normal_list = [];

    /// <summary>Whether app-open ads are on, and from which launch.</summary>
    public int[] openAd_config = [];

    /// <summary>Above 0, a replay asks for an interstitial first.</summary>
    public int inter_replay = AdPattern.AdInterReplayDefault;

    public void LoadRule()
    {
        (adSetting_level, adSetting_level_list) = ReadList(AdPattern.AdSettingLevel, AdPattern.AdSettingLevelDefault);
        (adSetting_play, adSetting_play_list) = ReadList(AdPattern.AdSettingPlay, AdPattern.AdSettingPlayDefault);
        (adSetting_time_normal, adSetting_time_normal_list) =
            ReadList(AdPattern.AdSettingTimeNormal, AdPattern.AdSettingTimeNormalDefault);
        (open_ad, openAd_config) = ReadList(AdPattern.OpenAd, AdPattern.OpenAdDefault);
        inter_replay = Preferences.GetInt(AdPattern.AdInterReplay, AdPattern.AdInterReplayDefault);
    }

    public bool IsAllowShowInterstitial()
    {
        try
        {
            var level = LevelController.CURRENT_LEVEL;
            var seconds = (Clock.Now - PrefInfo.GetTimeShowAds(AdType.Interstitial)).TotalSeconds;
            var gap = level - PrefInfo.GetLastLevelShowAds(AdType.Interstitial);

            // The first threshold that is reached picks the sector, so remote lists name the highest level first.
            var sector = Array.FindIndex(adSetting_level_list, threshold => level >= threshold);
            Common.Log("time to show ad: {0}", seconds);
            Common.Log("level gap: {0}", gap);
            Common.Log("Level sector: {0}", sector);
            if (sector < 0)
                return false;
            if (gap >= adSetting_play_list[sector])
                return true;

            Common.Log("Time sector: {0}", adSetting_time_normal_list[sector]);
            return seconds >= adSetting_time_normal_list[sector];
        }
        catch (Exception error)
        {
            Common.Log("Error: {0}", error);
            return false;
        }
    }

    public bool IsAllowShowReward() => true;

    public bool IsAllowShowOpenAppAd() => openAd_config switch
    {
        [0, ..] => false,
        [_, var launchesNeeded, ..] when PrefInfo.NumberOfPlayTime() < launchesNeeded => false,
        // One that came over another ad would set the game running again beneath it.
        _ => !_isShowingAd && !_isHalted && allowShowOpenAds,
    };

    private static (string Text, int[] List) ReadList(string key, string fallback)
    {
        var text = Preferences.GetText(key, fallback);
        try
        {
            return (text, Parse(text));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"{key} is \"{text}\", which is not a list of integers, so \"{fallback}\" is used.");
            return (fallback, Parse(fallback));
        }

        static int[] Parse(string list) =>
            Array.ConvertAll(list.Split(','), entry => int.Parse(entry, CultureInfo.InvariantCulture));
    }
}
