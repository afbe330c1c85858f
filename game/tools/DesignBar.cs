/// <summary>The design scene's controls: load a level to edit, check its balance, write it back.</summary>
public sealed class DesignBar : Behaviour
{
    public Label status = null!;

    public int Level { get; set => field = Math.Clamp(value, 1, GameController.MaxLevel()); } = 1;

    private static LevelMaker Maker => LevelMaker.Instance;

    public void Load()
    {
        LevelController.CURRENT_LEVEL = Level;
        Maker.level = Assets.Text(LevelFile.Key(Level));
        Maker.PlayToEdit();
        status.Text = $"Level {Level}: {Maker.vehicleDatas.Count} pieces, {Maker.passengers.Count} passengers.";
    }

    public void Validate()
    {
        if (HasFreshBoard())
            status.Text = Maker.Validate() ? "Every colour fills its seats." : "Out of balance: see the log.";
    }

    public void Write()
    {
        if (!HasFreshBoard())
            return;

        Maker.GenerateLevel(LevelController.CURRENT_LEVEL);
        status.Text = $"Level {LevelController.CURRENT_LEVEL} is in the data folder, under _Source.";
    }

    // A board that has been placed for play, or played on, no longer says what its file should.
    private bool HasFreshBoard()
    {
        var isFresh = Maker is { levelReady: true, factorScale: 1 }
            && Maker.Vehicles.Count == Maker.vehicleDatas.Count
            && Maker.Vehicles.All(piece => piece.IsOnBoard || piece.vehicleType == VehicleType.Garage);
        if (!isFresh)
            status.Text = "Load a level afresh first.";

        return isFresh;
    }
}
