/*
 * Runs rewarded ads through the mediation service and passes their events on to RewardEvents. Init
 * stores the unit id, attaches the handlers and requests the first ad. ShowAd hands the caller's
 * action to AdCompletion with the slot _onRewarded, and the reward, the close or a failed display
 * answers from there. After a close or a failed display the next ad is requested.
 */
using Tandrove.Providers;

namespace SourceAds.Mediation.Max;

/// <summary>Rewarded ads. A show answers true at the reward, or else at the close.</summary>
public sealed class RewardAdManager() : MaxAdComponent("Max-Rewarded")
{
    private string RewardedAdUnitId = "";
    private Action<bool>? _onRewarded;

    private static IFullScreenAds Ads => Services.Mediation.Rewarded;

    public override void Init(string id)
    {
        RewardedAdUnitId = id;
        ListenTo(Ads, RewardEvents.OnAdClicked, MaxController.AdImpressionReward);
        Ads.Loaded += OnAdLoadedEvent;
        Ads.LoadFailed += OnAdLoadFailedEvent;
        Ads.Displayed += OnAdDisplayedEvent;
        Ads.Hidden += OnAdHiddenEvent;
        Ads.DisplayFailed += OnAdDisplayFailedEvent;
        Ads.RewardReceived += OnAdReceivedRewardEvent;
        LoadAd();
    }

    public override bool ShowAd(string placement, Action<bool>? action)
    {
        // The action is not kept here, so false from this method is the only sign that nothing
        // will be shown.
        if (!IsReady())
            return false;

        AdCompletion.KeepFor(() => Ads.Show(RewardedAdUnitId, placement), ref _onRewarded, action);
        return true;
    }

    public override void LoadAd() => Load(Ads, RewardedAdUnitId);

    public override bool IsReady() => Ads.IsReady(RewardedAdUnitId);

    private void OnAdLoadedEvent()
    {
        Note(nameof(OnAdLoadedEvent));
        RewardEvents.OnAdReady();
        // The next failure after this load raises the count to 1 and so waits 2 seconds again.
        _retryAttempt = 0;
    }

    private void OnAdLoadFailedEvent(AdError error)
    {
        Note(nameof(OnAdLoadFailedEvent), error);
        RewardEvents.OnAdLoadFailed();
        RetryLoad();
    }

    private void OnAdDisplayedEvent()
    {
        Note(nameof(OnAdDisplayedEvent));
        RewardEvents.OnAdOpened();
    }

    private void OnAdDisplayFailedEvent(AdError error)
    {
        Note(nameof(OnAdDisplayFailedEvent), error);
        RewardEvents.OnAdShowFailed();
        LoadAd();
        // A failed display is the only outcome that answers false.
        AdCompletion.Answer(ref _onRewarded, false);
    }

    private void OnAdReceivedRewardEvent()
    {
        Note(nameof(OnAdReceivedRewardEvent));
        RewardEvents.OnAdRewarded();
        // The caller is answered at the reward itself, without waiting for the player to close the
        // ad.
        AdCompletion.Answer(ref _onRewarded, true);
    }

    private void OnAdHiddenEvent()
    {
        Note(nameof(OnAdHiddenEvent));
        RewardEvents.OnAdClosed();
        // This also runs when the reward came earlier and the slot has already been through
        // Answer. Without an earlier reward, this is where the caller gets true.
        AdCompletion.Answer(ref _onRewarded, true);
        LoadAd();
    }
}
