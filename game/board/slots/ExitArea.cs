using System.Diagnostics.CodeAnalysis;

/// <summary>The row of slots, the VIP slot and the exit: who parks where, and who boards what.</summary>
public sealed partial class ExitArea : Behaviour, ILevel
{
    /// <summary>The row, from left to right.</summary>
    public List<HoldingPoint> points = [];

    public HoldingPoint vipPoint = null!;
    public AddPointTrigger addPoint = null!;
    public SceneObject exitPoint = null!;
    public PassengerController passengerController = null!;
    public bool isVipMatching;

    /// <summary>A vehicle has been picked for the helicopter, and its passengers have not been sent yet.</summary>
    private bool _isVipComing;

    public HoldingPoint VipPoint => vipPoint;
    public SceneObject ExitPoint => exitPoint;

    /// <summary>The open slots that are free, less one while the VIP slot is taken.</summary>
    public int PointRemaining { get; set; }

    /// <summary>Something that may free a stuck queue is under way, so the level is not lost yet.</summary>
    public bool IsHelpComing => _isVipComing || IsSliding;

    /// <summary>A slot of the row is still to be opened.</summary>
    public bool HasLockedSlot => points.Exists(static slot => slot.isLocking);

    public HoldingPoint? GetEmptyDepartureSpace() => points.Find(static slot => slot.IsFree);

    /// <summary>The VIP slot if it is open; else the colour's fullest vehicle, the first among equals.</summary>
    public bool FindBestHoldingPointAvailableWithColor(Colors color, [NotNullWhen(true)] out HoldingPoint? holdingPoint)
    {
        holdingPoint = vipPoint;
        if (!vipPoint.isLocking && vipPoint.currentBus?.HasSeatFor(color) == true)
            return true;

        holdingPoint = null;
        var fewestSeats = int.MaxValue;
        foreach (var slot in points)
        {
            if (slot.currentBus is { } bus && bus.HasSeatFor(color) && bus.RemainingSeats < fewestSeats)
                (holdingPoint, fewestSeats) = (slot, bus.RemainingSeats);
        }

        return holdingPoint != null;
    }

    /// <summary>No slot is free, and no vehicle is about to free one.</summary>
    public bool IsStuck() => points.TrueForAll(static slot => slot.isLocking || slot.currentBus?.RemainingSeats > 0);

    /// <summary>Sends the first passengers of the VIP vehicle's colour to it, from anywhere in the queue.</summary>
    public void VipMatchProcess()
    {
        (isVipMatching, _isVipComing) = (true, false);
        var bus = vipPoint.currentBus!;
        passengerController.MoveToBus(bus, passengerController.GetFirstOrderColor(bus.colorId, bus.RemainingSeats));
        CheckEndGame();
    }

    public void ClearLevel()
    {
        foreach (var slot in points.Append(vipPoint).Where(slot => slot.isOccupied))
            slot.BusIsFull(doAnim: false);

        (IsSortingPassenger, isVipMatching, _isVipComing) = (false, false, false);
        RestoreRow();
        OpenFirstSlots();
        passengerController.ClearLevel();
    }

    protected override void OnStart()
    {
        this.ListenWhileAlive(EventID.CheckSpaceHoldingPoint, OnCheckSpaceHoldingPoint);
        this.ListenWhileAlive(EventID.PlayGame, OnPlayGame);
        this.ListenWhileAlive(EventID.AddPoint, OnAddPointTrigger);
        this.ListenWhileAlive(EventID.MoveHelicopter, _ => _isVipComing = true);
        this.ListenWhileAlive(EventID.VipCheck, _ => VipMatchProcess());
        this.ListenWhileAlive(EventID.UseSort, OnUseSortBooster);
        this.ListenWhileAlive(EventID.Revive, OnRevive);
    }

    private void OpenFirstSlots()
    {
        PointRemaining = Config.GameplayConfig.defaultHoldingPoint;
        for (var i = 0; i < points.Count; i++)
            points[i].SetLock(i >= PointRemaining);
    }

    private void OnPlayGame(object? _) => OpenFirstSlots();

    private void OnCheckSpaceHoldingPoint(object? _)
    {
        if (GetEmptyDepartureSpace() == null)
            CheckEndGame();
    }
}
