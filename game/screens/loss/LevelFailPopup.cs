/// <summary>Says that the level is lost, and replays it for a life.</summary>
public sealed class LevelFailPopup : Panel
{
    /// <summary>Under this title the level is not lost yet, so the popup may be closed.</summary>
    public const string ReplayTitle = "REPLAY";

    public Button closeButton = null!;
    public Button replayButton = null!;

    public override void PostInit()
    {
        closeButton.Clicked += OnCloseClicked;
        replayButton.Clicked += OnReplayButton;
    }

    /// <param name="data">The title, or none to keep the one that it has.</param>
    public override void Setup(object? data)
    {
        if (data is string title)
            titlePanel!.Text = title;

        closeButton.SetActive(data is ReplayTitle);
    }

    /// <summary>For a home button to be bound to; the game has no home to go to.</summary>
    public void GoHome()
    {
    }

    private void OnCloseClicked() => Close();

    private void OnReplayButton() => this.AskForAd(AdType.Interstitial, _ =>
    {
        LifeManager.UseLife();
        Close();
        GameController.TryTransition(() => this.PostEvent(EventID.Replay), ReplayPopup.CoveredSeconds);
    });

    private void OpenBuyLife()
    {
        this.PostEvent(EventID.BuyLife, false);
        popupEffect!.onDisappearComplete -= OpenBuyLife;
    }
}
