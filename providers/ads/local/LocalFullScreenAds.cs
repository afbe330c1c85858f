namespace Tandrove.Providers;

/// <summary>Interstitial, rewarded or app-open house ads: displayed, paid, rewarded, hidden.</summary>
internal sealed class LocalFullScreenAds(HouseFormat format, ServiceSwitch behaviour)
    : LocalMediatedAds(format, behaviour), IFullScreenAds
{
    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? RewardReceived;
    public event Action? Hidden;

    public bool IsReady(string unitId) => IsLoaded;

    public void Show(string unitId, string placement)
    {
        var obstacle = FullScreenAdView.Obstacle(IsLoaded, Switch);
        IsLoaded = false;

        // The ad covers the screen at once, so that a second click cannot ask for a second ad.
        if (obstacle is { } code)
            Fail(code).Forget();
        else
            Run(FullScreenAdView.Open(Format, ReportClick), unitId, placement).Forget();
    }

    private async Task Fail(AdErrorCode code)
    {
        await Wait.Frames(1);
        DisplayFailed?.Invoke(Format.Error(code));
    }

    private async Task Run(FullScreenAdView view, string unitId, string placement)
    {
        await Wait.Frames(1);
        Guard.Run(Displayed);
        ReportImpression(unitId, placement, view);
        await view.Closed;

        // Paid out only now, so that the player sees what the reward does.
        if (Format == HouseFormat.Rewarded)
            Guard.Run(RewardReceived);

        Guard.Run(Hidden);
    }
}
