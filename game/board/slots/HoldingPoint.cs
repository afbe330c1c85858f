/// <summary>A slot in which a vehicle waits for its passengers: one of the row, or the VIP slot.</summary>
public sealed partial class HoldingPoint : Behaviour
{
    public ExitArea exitArea = null!;
    public SceneObject[] pickPoints = [];
    public SceneObject[] exitPoints = [];
    public BusMovement? currentBus;

    /// <summary>From the moment when a vehicle sets off for it until that vehicle is full.</summary>
    public bool isOccupied;

    /// <summary>Shown while the slot is locked.</summary>
    public SceneObject outlineAds = null!;

    public bool isLocking;

    private bool _isUnlockingProcess;

    /// <summary>Where a vehicle parks.</summary>
    public SceneObject PickPoint => pickPoints[0];

    /// <summary>Where a vehicle turns off the road, and back onto it.</summary>
    public SceneObject RoadPoint => exitPoints[0];

    public bool IsFree => !isOccupied && !isLocking;

    /// <summary>
    /// It is the locked slot that was tapped last, so the AddSlot booster is on offer. The booster opens the next slot
    /// of the row, whichever was tapped.
    /// </summary>
    public bool IsOnOffer => _isUnlockingProcess && isLocking;

    private bool IsVip => Owner.Name.Contains("Vip");

    public void AssignBusToHoldingPoint(BusMovement busMovement, bool isCheckRemainingSpace)
    {
        (currentBus, isOccupied) = (busMovement, true);
        exitArea.PointRemaining--;
        busMovement.SetHoldingPoint(this);
        if (isCheckRemainingSpace)
            this.PostEvent(EventID.CheckSpaceHoldingPoint);
    }

    /// <summary>Lets its vehicle go.</summary>
    public void BusIsFull(bool doAnim)
    {
        if (doAnim)
            DoCoinAnimation2(currentBus?.TotalSeats ?? 0);

        (currentBus, isOccupied) = (null, false);
        exitArea.PointRemaining++;
        isLocking |= IsVip;
    }

    /// <summary>The burst over a full vehicle, which is the same for any number of passengers.</summary>
    public void DoCoinAnimation2(int quantity) =>
        VfxManager.Instance.GetEffect(VfxType.BusFull, activeNow: true).Play(Owner.Position);

    public void Unlock()
    {
        if (!isLocking)
            return;

        SetLock(false);
        exitArea.OnSlotUnlocked();
    }

    public void SetLock(bool status)
    {
        (isLocking, _isUnlockingProcess) = (status, false);
        CheckLockingAd();
    }

    public void CheckLockingAd() => outlineAds.Active = isLocking;

    /// <summary>Takes its vehicle along when the row slides. One that is still driving finds it by itself.</summary>
    public void CarFollow()
    {
        if (currentBus is { busState: BusState.WaitingForPassengers })
            currentBus.Owner.Position = PickPoint.Position;
    }

    protected override void OnStart()
    {
        CheckLockingAd();
        this.ListenWhileAlive(EventID.ClickHoldingPoint, OnClickHoldingPoint);
        this.ListenWhileAlive(EventID.UseAddSlot, OnUseAddSlot);
    }

    // The VIP slot is always locked, but it is not for sale.
    protected override void OnPress()
    {
        if (!IsVip)
            InputManager.ClickToHoldingPoint(this);
    }

    private void OnClickHoldingPoint(object? clicked)
    {
        // Just after a revive the level still counts as lost, and an offer would close as it opened.
        _isUnlockingProcess = clicked == this && isLocking && !LevelMaker.Instance.isLose;
        if (!_isUnlockingProcess)
            return;

        AudioManager.PlayOneShot(AudioIndex.ButtonClick);
        this.PostEvent(EventID.ShowBuyBooster, BoosterType.AddSlot);
    }

    // The slot that comes is the next one of the row, which looks the same as this one.
    private void OnUseAddSlot(object? _)
    {
        if (!_isUnlockingProcess)
            return;

        _isUnlockingProcess = false;
        exitArea.OpenNextSlot();
    }
}
