using SourceAds;

// The win, and the revive that takes back a loss.
public sealed partial class ExitArea
{
    private const float CelebrationDelay = 1;
    private const float ReviveSeconds = 2.5f;

    /// <summary>Starts the win once the queue is empty.</summary>
    public void CheckEndGame()
    {
        if (passengerController.passengers.Count == 0 && !LevelMaker.Instance.isWin)
            WinAsync().Forget();
    }

    /// <summary>A vehicle that will never fill does not hold up the win.</summary>
    private static bool IsDone(HoldingPoint slot) =>
        slot.currentBus is null or { IsMovingToPoint: false, IsEveryoneSeated: true, RemainingSeats: > 0 };

    private async Task WinAsync()
    {
        var whileLevel = GameController.WhileLevel;
        LevelMaker.Instance.isWin = true;

        // Any offer that opened from here on would release the waiting confetti.
        GameController.BlockAll(true, BlockReason.Win);
        GameController.CancelVipPick();

        Panel? confetti = null;
        PanelController.ShowPanel(PanelType.ConfettiPanel, showCallback: loaded => confetti = loaded);
        await Wait.Until(() => points.TrueForAll(IsDone), whileLevel);
        await Wait.Seconds(CelebrationDelay, whileLevel);

        if (confetti is { IsAlive: true })
            confetti.Show();
        else
            PanelController.ShowPanel(PanelType.ConfettiPanel);

        CostCenterManager.LogLevelEnd(LevelController.CURRENT_LEVEL, GameController.GameMode, true, "NaN");
        GameController.ShowAd(AdType.Interstitial, _ => { });
        this.PostEvent(EventID.WinLevel);
    }

    private void OnRevive(object? _) => ReviveAsync().Forget();

    private async Task ReviveAsync()
    {
        OnUseSortBooster(null);
        GameController.BlockAll(false, BlockReason.Loss);
        OpenNextSlot();
        await Wait.Seconds(ReviveSeconds, GameController.WhileLevel);
        LevelMaker.Instance.isLose = false;
    }
}
