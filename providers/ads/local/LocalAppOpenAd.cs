/*
 * Plays a single app-open ad through the shared full-screen view. Show checks for an obstacle,
 * spends the ad and starts either Fail or Run. Both wait a frame first, so a caller gets no event
 * from inside Show.
 */
namespace Tandrove.Providers;

/// <summary>One app-open house ad: opened, recorded, paid, closed.</summary>
internal sealed class LocalAppOpenAd(ServiceSwitch behaviour) : IAppOpenAd
{
    private const double MicrosPerDollar = 1e6;

    private static readonly HouseFormat Format = HouseFormat.AppOpen;

    private bool _isSpent;

    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? FailedToPresent;
    public event Action? ImpressionRecorded;
    public event Action<PaidValue?>? Paid;

    public void Show()
    {
        // Asked before the ad is spent, or the first Show would be refused as NotReady. A refused
        // Show spends it too.
        var obstacle = FullScreenAdView.Obstacle(isLoaded: !_isSpent, behaviour);
        _isSpent = true;
        if (obstacle is { } code)
            Fail(code).Forget();
        else
            Run(FullScreenAdView.Open(Format, onClicked: null)).Forget();
    }

    /// <summary>An ad that is on the screen stays there until the player closes it.</summary>
    public void Destroy() => _isSpent = true;

    private async Task Fail(AdErrorCode code)
    {
        await Wait.Frames(1);
        FailedToPresent?.Invoke(Format.Error(code));
    }

    private async Task Run(FullScreenAdView view)
    {
        await Wait.Frames(1);
        Guard.Run(Opened);
        Guard.Run(ImpressionRecorded);
        // A revenue of 0.008 dollars becomes 8000 micros; rounding comes first because the cast
        // alone would cut off a fraction.
        Guard.Run(() => Paid?.Invoke(new PaidValue((long)Math.Round(Format.Revenue * MicrosPerDollar), "USD")));
        await view.Closed;
        Guard.Run(Closed);
    }
}
