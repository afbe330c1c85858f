// The pointing finger, which the tutorial and the VIP booster's unlock share.
public sealed partial class LevelMaker
{
    private const int FingerDelayFrames = 10;

    private static readonly Vector3 FingerOffset = new(-1, 3, 0);
    /// <summary>
    /// Indices into the list of vehicles, not places on the board.
    /// </summary>
    private static readonly int[] ShowcasePositions = [7, 8, 9, 11];

    public void SetFingerToRandomBus()
    {
        // The finger asks for a pick, so it never points at a garage.
        var pickable = _listOfVehicles.FindAll(bus => bus.IsOnBoard);
        if (pickable.Count == 0)
            return;

        // Null when the list is shorter than the index: with 8 pieces only 7 can hit, while 8, 9
        // and 11 fall back to a random pickable vehicle. The list also shrinks as vehicles leave.
        var drawn = _listOfVehicles.ElementAtOrDefault(ShowcasePositions.GetRandom());
        PointAt(drawn is { IsOnBoard: true } ? drawn : pickable.GetRandom());
    }

    public void CancelFinger() => fingerTutorial.Active = false;

    private async Task ShowTutorialFingerAsync()
    {
        await Wait.Frames(FingerDelayFrames, GameController.WhileLevel);
        if (TutorialLevel.TutorialAvailable())
            UpdateFinger();
    }

    private void UpdateFinger()
    {
        // The finger is left as it is here; the CompleteTutorial event hides it.
        if (TutorialLevel.IS_COMPLETED_TUT)
            return;

        // Takes the first piece in list order that the tutorial's current step accepts. It runs
        // again after each CompleteStep event, and hides the finger when nothing fits.
        if (_listOfVehicles.Find(bus => bus.IsOnBoard && TutorialLevel.ValidateStep(bus.vehicleType, bus.Color))
            is { } wanted)
        {
            Common.Log(wanted.Owner.Name);
            PointAt(wanted);
        }
        else
        {
            CancelFinger();
        }
    }

    /// <summary>
    /// Places the finger once, before showing it; it does not follow a vehicle that drives off.
    /// </summary>
    private void PointAt(BusMovement bus) =>
        (fingerTutorial.Position, fingerTutorial.Active) = (bus.Owner.Position + FingerOffset, true);
}
