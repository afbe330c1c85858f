// The queue's side of Sort and Shuffle.
public sealed partial class ExitArea
{
    private const int SortedVehicles = 3;
    private const float SortGrowth = 0.01f;
    private const int MaxAbsorbed = 70;

    public bool IsSortingPassenger { get; private set; }

    /// <summary>Brings forward those who fill the parked vehicles, and then the biggest that could come next.</summary>
    public void OnUseSortBooster(object? _)
    {
        IsSortingPassenger = true;
        GameController.BlockAll(true, BlockReason.Sort);

        var served = GetListVehicleIsParking();
        served.AddRange([.. LevelMaker.Instance.GetBusBestValue().Except(served).Take(SortedVehicles - served.Count)]);
        passengerController.ForcePassengerQueue(FreeSeatsOf(served));

        SortPassengerAnimation(Config.GameplayConfig.timeColorChangeWave).OnComplete(() =>
        {
            passengerController.RecheckPassengerColor();
            BoosterType.Sort.Use(false);
            IsSortingPassenger = false;
            GameController.BlockAll(false, BlockReason.Sort);
        });
    }

    /// <summary>The vehicles of the row, those that are still driving to it included.</summary>
    public List<BusMovement> GetListVehicleIsParking() =>
        [.. points.Select(slot => slot.currentBus).OfType<BusMovement>()];

    public Sequence SortPassengerAnimation(float timeBetweenWave) => Flicker.Play(
        passengerController.AllVisiblePassengers.FindAll(figure => !figure.IsMovingToSeat && !figure.isAssignedSeat),
        SortGrowth,
        Motion.DefaultEase,
        timeBetweenWave,
        figure => figure.ChangeColor(Config.GameConfig.GetRandomColor(human: true)));

    /// <summary>How many at the front of the queue the parked vehicles will take without any help.</summary>
    public int NormPassenger()
    {
        var freeSeats = FreeSeatsOf(GetListVehicleIsParking());
        return passengerController.passengers.Take(MaxAbsorbed).TakeWhile(freeSeats.Remove).Count();
    }

    /// <summary>The colours of the first figure that has no seat in sight, and of so many behind it.</summary>
    public List<Colors> GetPassengerList(int quantity) =>
    [
        .. passengerController.AllVisiblePassengers
            .Skip(NormPassenger())
            .Take(quantity + 1)
            .Where(figure => !figure.IsMovingToSeat)
            .Select(figure => (Colors)figure.colorId),
    ];

    private static List<Colors> FreeSeatsOf(List<BusMovement> vehicles) =>
        [.. vehicles.SelectMany(bus => Enumerable.Repeat(bus.Color, bus.RemainingSeats))];
}
