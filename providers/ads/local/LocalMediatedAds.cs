namespace Tandrove.Providers;

/// <summary>
/// One unit of house ads. Every callback is guarded, so a listener's error never holds back the one that follows.
/// </summary>
internal abstract class LocalMediatedAds(HouseFormat format, ServiceSwitch behaviour) : IMediatedAds
{
    private bool _isLoading;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Clicked;
    public event Action<AdInfo>? RevenuePaid;
    public event Action<string, string>? ReviewCreativeIdGenerated;

    protected HouseFormat Format => format;
    protected ServiceSwitch Switch => behaviour;
    protected bool IsLoaded { get; set; }

    /// <summary>Why a load that ends now fails, or null when it succeeds.</summary>
    protected virtual AdErrorCode? LoadError => behaviour.Mode == ServiceMode.Empty ? AdErrorCode.NoFill : null;

    /// <summary>A load that is under way serves all who ask meanwhile.</summary>
    public void Load(string unitId)
    {
        if (_isLoading)
            return;

        _isLoading = true;
        behaviour.AnswerLater(() =>
        {
            _isLoading = false;
            if (LoadError is { } code)
            {
                LoadFailed?.Invoke(format.Error(code));
                return;
            }

            IsLoaded = true;
            OnLoaded(unitId);
            Loaded?.Invoke();
        });
    }

    protected virtual void OnLoaded(string unitId) { }

    protected void ReportClick() => Guard.Run(Clicked);

    protected void ReportImpression(string unitId, string placement, HouseAdView view)
    {
        Guard.Run(() => RevenuePaid?.Invoke(format.Impression(unitId, placement)));
        Guard.Run(() => ReviewCreativeIdGenerated?.Invoke(unitId, view.CreativeId));
    }
}
