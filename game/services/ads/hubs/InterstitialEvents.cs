/// <summary>What becomes of interstitials, told by the adapter so that it need not know who listens.</summary>
public static class InterstitialEvents
{
    /// <summary>
    /// Registered on the first access to the class. Clear covers all seven events here, so a reset
    /// needs no further step.
    /// </summary>
    static InterstitialEvents() => ProcessState.OnReset(Clear);

    public static event Action? onAdReady;
    public static event Action? onAdLoadFailed;
    public static event Action? onAdOpened;
    public static event Action? onAdClosed;
    public static event Action? onAdShowSucceeded;
    public static event Action? onAdShowFailed;
    public static event Action? onAdClicked;

    public static void OnAdReady() => onAdReady?.Invoke();

    /// <summary>
    /// InterstitialAdManager raises this after it has scheduled the next attempt.
    /// </summary>
    public static void OnAdLoadFailed() => onAdLoadFailed?.Invoke();

    public static void OnAdOpened() => onAdOpened?.Invoke();

    /// <summary>
    /// InterstitialAdManager raises this after asking for the next ad but before answering the
    /// caller of the show, so listeners run ahead of that caller's action.
    /// </summary>
    public static void OnAdClosed() => onAdClosed?.Invoke();

    public static void OnAdShowSucceeded() => onAdShowSucceeded?.Invoke();

    public static void OnAdShowFailed() => onAdShowFailed?.Invoke();

    public static void OnAdClicked() => onAdClicked?.Invoke();

    public static void Clear()
    {
        onAdReady = onAdLoadFailed = onAdOpened = onAdClosed = null;
        onAdShowSucceeded = onAdShowFailed = onAdClicked = null;
    }
}
