/*
 * Runs the banner's cycle of loading, showing, paying and refreshing. Create makes a hidden view
 * and starts the refresh loop; a finished load arrives in OnLoaded. Show, Hide and OnLoaded all go
 * through SetWanted, which alone reveals the view and reports its impression.
 */
namespace Tandrove.Providers;

/// <summary>The house banner. Each creative pays once, when it is first seen, and gives way after a while.</summary>
internal sealed class LocalBanner(ServiceSwitch behaviour) : LocalMediatedAds(HouseFormat.Banner, behaviour), IBannerAds
{
    private const float RefreshSeconds = 45;

    private readonly Lifetime _refreshing = new();
    private BannerView? _view;
    private bool _isWanted;
    private bool _hasPaid;
    private bool _isStale;

    // A house banner never grows beyond its strip.
    public event Action? Expanded { add { } remove { } }

    public event Action? Collapsed { add { } remove { } }

    protected override AdErrorCode? LoadError =>
        Switch.Mode == ServiceMode.Failing ? AdErrorCode.Network : base.LoadError;

    public void Create(string unitId, BannerPosition position, Color background)
    {
        // Clears the flags as well as the old view, so a Show made before Create is forgotten.
        Destroy(unitId);
        _view = BannerView.Create(position, background, ReportClick);
        SetAutoRefresh(unitId, true);
    }

    public void Show(string unitId) => SetWanted(unitId, true);

    public void Hide(string unitId) => SetWanted(unitId, false);

    public void Destroy(string unitId)
    {
        _refreshing.End();
        _view?.Owner.Destroy();
        _view = null;
        IsLoaded = _isWanted = _hasPaid = _isStale = false;
    }

    public void SetAutoRefresh(string unitId, bool enabled)
    {
        // Ends the earlier loop first, so that enabling twice does not leave two running.
        _refreshing.End();
        if (enabled)
            Refresh(unitId, _refreshing.Token).Forget();
    }

    protected override void OnLoaded(string unitId)
    {
        if (_isStale)
        {
            _view?.NextCreative();
            _isStale = _hasPaid = false;
        }

        // Applies the latest wish again, so a Show made before the load finished takes effect
        // here.
        SetWanted(unitId, _isWanted);
    }

    private void SetWanted(string unitId, bool isWanted)
    {
        _isWanted = isWanted;
        if (_view == null)
            return;

        _view.Owner.Active = isWanted && IsLoaded;
        if (!_view.Owner.Active || _hasPaid)
            return;

        // Hiding and showing the same creative again does not pay twice.
        _hasPaid = true;
        ReportImpression(unitId, placement: "", _view);
    }

    private async Task Refresh(string unitId, CancellationToken token)
    {
        while (true)
        {
            await Wait.RealSeconds(RefreshSeconds, token);
            // Only a creative that has paid gives way; one not yet seen keeps its turn.
            _isStale = _hasPaid;
            if (_isWanted)
                Load(unitId);
        }
    }
}
