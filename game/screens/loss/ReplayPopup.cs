/// <summary>Asks whether the level is to be started again.</summary>
public sealed class ReplayPopup : Panel
{
    private const float CoveredSeconds = 1.4f;

    public Button replayButton = null!;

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
