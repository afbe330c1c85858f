// Sending passengers from the queue to a vehicle.
public sealed partial class PassengerController
{
    private const int VipStaggerMilliseconds = 100;

    /// <summary>The queue positions of the first passengers of a colour.</summary>
    public List<int> GetFirstOrderColor(int colorId, int quantity) =>
        [.. Enumerable.Range(0, passengers.Count).Where(i => (int)passengers[i] == colorId).Take(quantity)];

    /// <summary>The entry leaves the queue and reserves a seat at once; its figure sets off later.</summary>
    /// <param name="delayTime">In milliseconds.</param>
    public void MoveToBus(BusMovement bus, int index, float delayTime)
    {
        passengers.RemoveAt(index);
        var figure = TakeFigure(index, bus.colorId);
        bus.SetSeat(figure);
        SetOffAsync(figure, bus, delayTime / 1000).Forget();
    }

    /// <summary>The VIP dispatch: the passengers at these positions set off one after another, front first.</summary>
    public void MoveToBus(BusMovement bus, List<int> list)
    {
        // From the back, so that the positions still to come stay true.
        foreach (var (turn, position) in list.Order().Index().Reverse())
            MoveToBus(bus, position, turn * VipStaggerMilliseconds);

        RecheckPassengerQueue();
        _exitArea.isVipMatching = false;
    }

    private Passenger TakeFigure(int index, int colorId)
    {
        if (index >= allVisiblePassengers.Count)
        {
            var fromIndoors = SpawnPassenger(1)[0];
            fromIndoors.ChangeColor(colorId);
            return fromIndoors;
        }

        var figure = allVisiblePassengers[index];
        allVisiblePassengers.RemoveAt(index);
        return figure;
    }

    private async Task SetOffAsync(Passenger figure, BusMovement bus, float delay)
    {
        if (delay > 0)
            await Wait.Seconds(delay, GameController.WhileLevel);

        var head = pickPoint.Position;
        var kerb = head - Space.Forward;
        var beforeSlot = new Vector3(bus.HoldingPoint!.Owner.Position.X, 0, kerb.Z);
        figure.MoveToBus([head, kerb, beforeSlot], () => bus.AddPassenger(figure));
        if (figure.colorId != bus.colorId)
            Log.Error($"Errroorrr {figure.identity}");

        RecheckPassengerQueue();
        this.PostEvent(EventID.UpdatePassengerCounter, passengers.Count);
    }
}
