// The vehicles' side of Shuffle and Sort.
public sealed partial class LevelMaker
{
    private const int ShuffleLookAhead = 15;
    /// <summary>
    /// Passed on negated as the growth, so a piece of scale 1 pulses down to 0.8 and back.
    /// </summary>
    private const float ShuffleShrink = 0.2f;

    public void OnUseShuffle(object? _)
    {
        // Pauses the matching of passengers, through IsMatchingPaused, until the flicker
        // completes; a board that is cleared meanwhile resets it in ClearLevel.
        isShuffling = true;
        GameController.BlockAll(true, BlockReason.Shuffle);

        var ready = _listOfVehicles.FindAll(bus => bus.IsReadyToShuffle());
        // The deal comes before the flicker, which is only for show.
        ShuffleDraw.Deal(ready, exitArea.GetPassengerList(ShuffleLookAhead));
        ChangeRandomColorMap(Config.GameplayConfig.timeColorChangeWave).OnComplete(() =>
        {
            BoosterType.Shuffle.Use(false);
            // Paints over the last random colour of the flicker with the one that belongs to each
            // vehicle's colorId.
            ready.ForEach(bus => bus.UpdateColor(bus.colorId));
            isShuffling = false;
            GameController.BlockAll(false, BlockReason.Shuffle);
        });
    }

    public Sequence ChangeRandomColorMap(float timeBetweenWave) => Flicker.Play(
        _listOfVehicles.FindAll(bus => bus.IsReadyToShuffle()),
        growth: -ShuffleShrink,
        Ease.InQuad,
        timeBetweenWave,
        bus => bus.RandomColor());

    /// <summary>The vehicles that could drive off now and take passengers, most seats first.</summary>
    public List<BusMovement> GetBusBestValue() =>
    [
        .. _listOfVehicles
            .Where(bus => bus.Owner.Active && bus.RemainingSeats > 0 && !bus.CheckCollide())
            .OrderByDescending(bus => bus.vehicleType.GetMaxNumberPassenger()),
    ];
}
