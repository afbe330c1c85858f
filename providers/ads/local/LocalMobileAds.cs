namespace Tandrove.Providers;

/// <summary>Serves house ads at app open, and tells when the window is minimised and restored.</summary>
internal sealed class LocalMobileAds(ServiceSwitch behaviour) : IMobileAds
{
    private SceneObject? _watcher;

    public event Action<AppState>? AppStateChanged;

    /// <summary>There is no other thread, so they come on the main one either way.</summary>
    public bool RaisesCallbacksOnMainThread { get; set; }

    public void Initialize(Action onInitialized)
    {
        _watcher ??= new SceneObject("App state") { IsKeptAcrossScenes = true }.Add(new Watcher(this)).Owner;
        behaviour.AnswerLater(onInitialized);
    }

    public void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, AdError?> onComplete) => behaviour.AnswerLater(() =>
    {
        if (behaviour.Mode == ServiceMode.Empty)
            onComplete(null, HouseFormat.AppOpen.Error(AdErrorCode.NoFill));
        else
            onComplete(new LocalAppOpenAd(behaviour), null);
    });

    private sealed class Watcher(LocalMobileAds service) : Behaviour
    {
        protected override void OnPause(bool paused) =>
            service.AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground);
    }
}
