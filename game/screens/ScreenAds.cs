/// <summary>How a screen asks for an advertisement.</summary>
public static class ScreenAds
{
    /// <summary>
    /// The popup takes no clicks until the answer comes, so that one advertisement is asked for once and nothing else
    /// is bought meanwhile.
    /// </summary>
    public static void AskForAd(this Panel popup, AdType type, Action<bool> answered)
    {
        popup.IsWaiting = true;
        GameController.ShowAd(type, shown =>
        {
            popup.IsWaiting = false;
            answered(shown);
        }, null);
    }

    /// <summary>Whether a replay costs an interstitial. It does when the setting cannot be read.</summary>
    public static bool PrecedeReplays => MasterControl.Instance?.adsController?.inter_replay is not <= 0;
}
