/// <summary>What becomes of the banner, told by the adapter so that it need not know who listens.</summary>
public static class BannerEvents
{
    /// <summary>
    /// The first access to any member of this class runs this and registers the handler. Clear
    /// leaves the listeners of onAdShowFailed in place, so a reset has to drop them separately.
    /// </summary>
    static BannerEvents() => ProcessState.OnReset(() =>
    {
        Clear();
        onAdShowFailed = null;
    });

    public static event Action? onAdLoaded;
    public static event Action? onAdLeftApplication;
    public static event Action? onAdScreenDismissed;
    public static event Action? onAdScreenPresented;
    public static event Action? onAdClicked;
    public static event Action? onAdLoadFailed;
    public static event Action? onAdShowFailed;

    /// <summary>
    /// With no listener the event is null and the call does nothing. Listeners run one after
    /// another inside the call, so an exception from one skips the rest and reaches the adapter.
    /// </summary>
    public static void OnAdLoaded() => onAdLoaded?.Invoke();

    public static void OnAdLeftApplication() => onAdLeftApplication?.Invoke();

    public static void OnAdScreenDismissed() => onAdScreenDismissed?.Invoke();

    public static void OnAdScreenPresented() => onAdScreenPresented?.Invoke();

    public static void OnAdClicked() => onAdClicked?.Invoke();

    public static void OnAdLoadFailed() => onAdLoadFailed?.Invoke();

    public static void OnAdShowFailed() => onAdShowFailed?.Invoke();

    /// <summary>The listeners of <see cref="onAdShowFailed"/> stay.</summary>
    public static void Clear()
    {
        // Assigning null drops all listeners at once, so they must subscribe again to hear later
        // events.
        onAdLoaded = onAdLeftApplication = onAdScreenDismissed = onAdScreenPresented = null;
        onAdClicked = onAdLoadFailed = null;
    }
}
