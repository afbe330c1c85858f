// In its slot: seats are reserved and taken, and the full vehicle leaves.
public sealed partial class BusMovement
{
    private const float BounceGrowth = 0.1f;
    private const float BounceSeconds = 0.08f;
    private const float LeavingDelay = 0.2f;

    private readonly List<Passenger> _passengers = [];

    /// <summary>Those who have reserved a seat, in seat order, whether they sit or are still walking.</summary>
    public IReadOnlyList<Passenger> Passengers => _passengers;

    public int TotalSeats => passengerSeats.Length;
    public int RemainingSeats => TotalSeats - _passengers.Count;
    public SceneObject SeatTeleportPoint => seatTeleportPoint;

    /// <summary>Everyone who has reserved a seat sits in it.</summary>
    public bool IsEveryoneSeated => _passengers.TrueForAll(static passenger => passenger.state == PassengerState.Sit);

    public bool HasSeatFor(Colors color) => Color == color && RemainingSeats > 0;

    /// <summary>A figure has boarded for every seat.</summary>
    public bool IsFull() => passengersParent.Children.Count == TotalSeats;

    public void SetSeat(Passenger passenger) => _passengers.Add(passenger);

    /// <summary>Takes in a figure that has walked up to the slot.</summary>
    public void AddPassenger(Passenger passenger) => AddPassengerAsync(passenger).Forget();

    /// <summary>The bounce with which it takes a passenger's weight.</summary>
    public void IdleAnim()
    {
        Tweens.Kill(Owner);
        var scale = Owner.LocalScale;
        Owner.ScaleTo(scale + new Vector3(BounceGrowth), BounceSeconds)
            .Eased(Ease.InSine)
            .Looped(2, yoyo: true)
            .OnEnd(() => Owner.LocalScale = scale);
    }

    /// <summary>The helicopter has set it down on the VIP slot.</summary>
    public void OnVipPoint()
    {
        (Owner.Scale, Owner.Position, busState) = (Sizes.sizeOnRoad, _holdingPoint!.PickPoint.Position, BusState.None);
        SetRoof(isOn: false);
        this.PostEvent(EventID.VipCheck);
    }

    private async Task AddPassengerAsync(Passenger passenger)
    {
        if (_isMovingToPoint)
            await Wait.Until(() => !_isMovingToPoint, WhileRunning);

        passenger.Owner.SetParent(passengersParent);
        passenger.MoveToSeat(passengerSeats[_passengers.IndexOf(passenger)]);
        if (IsFull())
            BusIsFull().Forget();

        GameController.Vibrate(HapticPattern.LightImpact);
    }

    private async Task BusIsFull()
    {
        var (slot, whileRunning) = (_holdingPoint!, WhileRunning);
        if (IsVipBus)
        {
            BoosterType.VIP.Use(false);
            IsVipBus = false;
        }

        await Wait.Until(() => IsEveryoneSeated, whileRunning);
        slot.BusIsFull(doAnim: true);

        await Wait.Seconds(LeavingDelay, whileRunning);
        busState = BusState.MoveToExitPoint;
        AudioManager.Play(AudioIndex.CarLeave);
        _targetPoints.AddRange(slot.RoadPoint, ExitArea.ExitPoint);
        this.PostEvent(EventID.RecheckMapStatus, this);
    }
}
