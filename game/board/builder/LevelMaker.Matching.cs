using SourceAds;

// What becomes of the front passenger: a seat, more waiting, or the loss of the level.
public sealed partial class LevelMaker
{
    private const float LossNoticeDelay = 1;
    private const float LossOfferDelay = 3;

    private bool IsMatchingPaused =>
        isWin || isLose || isShuffling || exitArea.IsSortingPassenger || exitArea.isVipMatching;

    /// <summary>The front passenger asks in every frame, so the answer "not yet" allocates nothing.</summary>
    public void CheckBusMatching(Passenger passenger)
    {
        if (IsMatchingPaused)
            return;

        if (exitArea.FindBestHoldingPointAvailableWithColor((Colors)passenger.colorId, out var slot))
            BoardAsync(passenger, slot.currentBus!).Forget();
        else if (exitArea.PointRemaining <= 0 && exitArea.IsStuck() && !exitArea.IsHelpComing)
            LoseAsync().Forget();
    }

    private async Task BoardAsync(Passenger passenger, BusMovement bus)
    {
        var queue = exitArea.passengerController;
        passenger.isAssignedSeat = true;
        if (bus.IsMovingToPoint)
            await Wait.Until(() => !bus.IsMovingToPoint, GameController.WhileLevel);

        // A Sort or the VIP dispatch may have changed the head of the queue meanwhile. Whoever is there asks afresh.
        if (IsMatchingPaused || !queue.IsAtFront(passenger) || !bus.HasSeatFor(queue.passengers[0]))
        {
            passenger.isAssignedSeat = false;
            return;
        }

        queue.MoveToBus(bus, index: 0, delayTime: 0);
        queue.ReorderPosPassenger();
        exitArea.CheckEndGame();
    }

    private async Task LoseAsync()
    {
        var whileLevel = GameController.WhileLevel;
        isLose = true;
        GameController.BlockAll(true, BlockReason.Loss);
        GameController.CancelVipPick();

        // A replay may begin meanwhile. It reports the level's end itself, and what the loss opened after that
        // would stand over the next board.
        await Wait.Seconds(LossNoticeDelay, whileLevel);
        if (GameController.IsInTransition)
            return;

        PanelController.ShowPanel(PanelType.OutOfSpacePopup, overlay: true);
        await Wait.Seconds(LossOfferDelay, whileLevel);
        if (GameController.IsInTransition)
            return;

        this.PostEvent(EventID.LoseLevel);
        CostCenterManager.LogLevelEnd(LevelController.CURRENT_LEVEL, GameController.GameMode, false, "out_of_space");
    }
}
