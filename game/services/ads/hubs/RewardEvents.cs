/// <summary>What becomes of rewarded ads, told by the adapter so that it need not know who listens.</summary>
public static class RewardEvents
{
    /// <summary>
    /// Registered on the first access to the class, so listeners added before a reset do not carry
    /// over into the state after it.
    /// </summary>
    static RewardEvents() => ProcessState.OnReset(Clear);

    public static event Action? onAdShowFailed;
    public static event Action? onAdOpened;
    public static event Action? onAdClosed;
    public static event Action? onAdRewarded;
    public static event Action? onAdClicked;
    public static event Action? onAdAvailable;
    public static event Action? onAdUnavailable;
    public static event Action? onAdLoadFailed;
    public static event Action? onAdReady;

    public static void OnAdShowFailed() => onAdShowFailed?.Invoke();

    public static void OnAdOpened() => onAdOpened?.Invoke();

    /// <summary>
    /// RewardAdManager raises this before it answers the show and before it asks for the next ad.
    /// </summary>
    public static void OnAdClosed() => onAdClosed?.Invoke();

    /// <summary>
    /// Listeners hear of the reward before the caller of the show gets its answer, because
    /// RewardAdManager raises this first.
    /// </summary>
    public static void OnAdRewarded() => onAdRewarded?.Invoke();

    public static void OnAdClicked() => onAdClicked?.Invoke();

    public static void OnAdAvailable() => onAdAvailable?.Invoke();

    public static void OnAdUnavailable() => onAdUnavailable?.Invoke();

    public static void OnAdLoadFailed() => onAdLoadFailed?.Invoke();

    public static void OnAdReady() => onAdReady?.Invoke();

    /// <summary>
    /// Unlike the Clear of BannerEvents, this one drops the listeners of onAdShowFailed too.
    /// </summary>
    public static void Clear()
    {
        onAdShowFailed = onAdOpened = onAdClosed = onAdRewarded = null;
        onAdClicked = onAdAvailable = onAdUnavailable = onAdLoadFailed = onAdReady = null;
    }
}
