/// <summary>What becomes of mediated app-open ads, told by the adapter so that it need not know who listens.</summary>
public static class AppOpenEvents
{
    /// <summary>
    /// Drops the listeners at a process reset, since static events would otherwise keep them alive
    /// and call them afterwards.
    /// </summary>
    static AppOpenEvents() => ProcessState.OnReset(Clear);

    /// <summary>
    /// C# lets only the declaring class raise an event, so the adapter goes through the matching On
    /// methods below.
    /// </summary>
    public static event Action? onPaidEvent;
    public static event Action? onAdDidRecordImpression;
    public static event Action? onAdFullScreenContentClosed;
    public static event Action? onAdFullScreenContentOpened;
    public static event Action? onAdFullScreenContentFailed;
    public static event Action? onAdLoadFailed;
    public static event Action? onAdLoaded;
    public static event Action? onAdClicked;

    /// <summary>
    /// Does nothing when nobody listens. Listeners run in the caller's own call, so one that throws
    /// stops those after it and the error reaches the adapter.
    /// </summary>
    public static void OnPaidEvent() => onPaidEvent?.Invoke();

    public static void OnAdDidRecordImpression() => onAdDidRecordImpression?.Invoke();

    public static void OnAdFullScreenContentClosed() => onAdFullScreenContentClosed?.Invoke();

    public static void OnAdFullScreenContentOpened() => onAdFullScreenContentOpened?.Invoke();

    public static void OnAdFullScreenContentFailed() => onAdFullScreenContentFailed?.Invoke();

    public static void OnAdLoadFailed() => onAdLoadFailed?.Invoke();

    public static void OnAdLoaded() => onAdLoaded?.Invoke();

    public static void OnAdClicked() => onAdClicked?.Invoke();

    /// <summary>
    /// The two chains cover all eight events. A new event must be added here too, or its listeners
    /// outlive a reset.
    /// </summary>
    public static void Clear()
    {
        onPaidEvent = onAdDidRecordImpression = onAdFullScreenContentClosed = onAdFullScreenContentOpened = null;
        onAdFullScreenContentFailed = onAdLoadFailed = onAdLoaded = onAdClicked = null;
    }
}
