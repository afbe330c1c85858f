namespace Tandrove.Providers;

public enum AppState { Background, Foreground }

/// <summary>The mobile ads service, which serves the app-open ads.</summary>
public interface IMobileAds
{
    event Action<AppState>? AppStateChanged;

    bool RaisesCallbacksOnMainThread { get; set; }

    void Initialize(Action onInitialized);

    /// <summary>The completion is given the ad, or else the error.</summary>
    void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, AdError?> onComplete);
}

/// <summary>A loaded app-open ad. It can be shown once.</summary>
public interface IAppOpenAd
{
    event Action? Opened;
    event Action? Closed;
    event Action<AdError>? FailedToPresent;
    event Action? ImpressionRecorded;
    event Action<PaidValue?>? Paid;

    void Show();

    void Destroy();
}
