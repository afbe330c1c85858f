/// <summary>Asks whether the level is to be started again.</summary>
public sealed class ReplayPopup : Panel
{
    private const float HoldSeconds = 1;

    public Button replayButton = null!;

    /// <summary>How long after a replay begins its cover starts to lift: the fade, and then a hold.</summary>
    public static float CoveredSeconds => LoadingTransition.Instance.duration + HoldSeconds;

    public override void PostInit() => replayButton.Clicked += Replay;

    public override void Setup(object? data)
    {
    }

    private void Replay()
    {
        if (ScreenAds.PrecedeReplays)
            this.AskForAd(AdType.Interstitial, AfterAd);
        else
            AfterAd(false);
    }

    private void AfterAd(bool _)
    {
        Close();
        GameController.TryReplay(CoveredSeconds);
    }
}
