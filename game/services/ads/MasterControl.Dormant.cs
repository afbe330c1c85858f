/*
 * Adds shortcuts to the ad facade, device checks and a timed wait for an ad. WaitForAd shares _cts
 * with the shows: ShowAd hands it to the facade, which cancels it as an interstitial or rewarded
 * ad starts, and that ends the wait without an answer.
 */
using Tandrove.Providers;

public sealed partial class MasterControl
{
    public bool IsReady() => adsController?.IsReady() ?? false;

    public void InitAds(bool consent) => InitAds();

    public void InitTracking() => adjustAccess?.StartManual();

    public void CancelLoadAd() => AdDelay.CancelAndRenew(ref _cts);

    public bool IsInterstitialAdAvailable() => AdAvailable(AdType.Interstitial);

    public bool IsRewardAdAvailable() => AdAvailable(AdType.Rewarded);

    public bool IsOpenAppAdAvailable() => AdAvailable(AdType.OpenAds);

    public void ShowOpenAd(Action<bool>? callback) => adsController.ShowOpenAppAd(callback);

    /// <summary>
    /// Only rewarded ads and interstitials are tested, and both the rules and availability must
    /// agree; other types get true unchecked.
    /// </summary>
    public bool IsAllowShowAdLoadingPanel(AdType type) =>
        type is not (AdType.Rewarded or AdType.Interstitial) || (IsAllowShowAd(type) && AdAvailable(type));

    public void HideBanner() => adsController.HideBanner();

    public bool CheckInternetSetting() => Util.IsInternetConnected();

    public bool CheckAppInstallation(string bundleId)
    {
        try
        {
            return Services.InstalledApps.CanLaunch(bundleId);
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Gives an ad a little while to start, and answers false when none has.</summary>
    public async Task WaitForAd(AdType adType, Action<bool>? onComplete)
    {
        try
        {
            var seconds = Preferences.GetFloat(AdPattern.AdSettingLoadTime, AdPattern.AdSettingLoadTimeDefault);
            await Wait.Seconds(seconds, _cts.Token);
            Log.Info("Ad still not show");
            if (adType == AdType.Rewarded)
                MessagePanel.Instance?.SetUp(NoAdsMessage, "No Ads");

            Answer(onComplete, false);
        }
        catch (OperationCanceledException)
        {
            Log.Info("Ad is shown, cancel noti action");
        }

        // Reached after either ending. A cancelled source stays cancelled, so without a new one
        // the next wait would end at once.
        CancelLoadAd();
    }
}
