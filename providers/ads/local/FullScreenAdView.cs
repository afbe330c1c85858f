using System.Globalization;

namespace Tandrove.Providers;

/// <summary>A house ad that covers the screen. It counts down in real time, and can then be closed.</summary>
public sealed class FullScreenAdView : HouseAdView
{
    public Button closeButton = null!;

    /// <summary>Stands in the close button's place until the ad may be closed.</summary>
    public SceneObject countdown = null!;

    public Label secondsText = null!;
    public Image progress = null!;

    private readonly TaskCompletionSource _closed = new();
    private float _duration;
    private float _remaining;
    private int _secondsShown;

    static FullScreenAdView() => ProcessState.OnReset(() => Current = null);

    /// <summary>The one that is on the screen, if any.</summary>
    public static FullScreenAdView? Current { get => field is { IsAlive: true } ? field : null; private set; }

    public HouseFormat Format { get; private set; } = null!;

    public bool CanClose => _remaining <= 0;

    internal Task Closed => _closed.Task;

    /// <summary>Why an ad cannot be shown now, or null when it can.</summary>
    internal static AdErrorCode? Obstacle(bool isLoaded, ServiceSwitch behaviour) =>
        !isLoaded ? AdErrorCode.NotReady
        : Current != null ? AdErrorCode.AlreadyShowing
        : behaviour.Mode == ServiceMode.Failing ? AdErrorCode.CannotRender
        : null;

    internal static FullScreenAdView Open(HouseFormat format, Action? onClicked)
    {
        var view = Current = Create<FullScreenAdView>(format, onClicked);
        view.Format = format;
        view._remaining = view._duration = format.CountdownSeconds;
        view.closeButton.Clicked += view.Close;
        view.ShowCountdown();
        return view;
    }

    protected override void OnFrame()
    {
        if (CanClose)
            return;

        _remaining -= Clock.RealDelta;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(_remaining);
        if (seconds != _secondsShown)
            secondsText.Text = (_secondsShown = seconds).ToString(CultureInfo.InvariantCulture);

        progress.Fill = 1 - _remaining / _duration;
        countdown.Active = !CanClose;
        closeButton.Owner.Active = CanClose;
    }

    private void Close()
    {
        Owner.Destroy();
        _closed.SetResult();
    }
}
