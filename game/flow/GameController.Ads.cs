// The one way in which the game asks for an advertisement.
public sealed partial class GameController
{
    public static void ShowAd(AdType adType, Action<bool>? onComplete, string? placement = null) =>
        ShowAdAsync(adType, onComplete, placement).Forget();

    private static async Task ShowAdAsync(AdType adType, Action<bool>? onComplete, string? placement)
    {
        Common.Log("Show ad: {0}", adType);
        if (adType == AdType.Banner && DeviceTypeChecker.ExceptBannerDevice())
        {
            Log.Info("Screen cant show banner");
            return;
        }

        try
        {
            if (adType == AdType.OpenAds && !MasterControl.Instance.IsAllowShowAd(adType))
                AnswerOnce(false);
            else if (await MasterControl.Instance.ShowAd(adType, AnswerOnce, placement))
                RecordShown(adType);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error);
            AnswerOnce(false);
        }

        // The error may come from the completion itself, which must not then hear a second answer.
        void AnswerOnce(bool result)
        {
            var answer = onComplete;
            onComplete = null;
            answer?.Invoke(result);
        }
    }

    private static void RecordShown(AdType adType)
    {
        // A rewarded advertisement holds the next interstitial off as well.
        if (adType is AdType.Rewarded or AdType.Interstitial)
            PrefInfo.SetLevelShowAds(AdType.Interstitial);
        if (adType != AdType.Banner)
            TrackingCenter.LogAdsAppear(adType);
    }
}
