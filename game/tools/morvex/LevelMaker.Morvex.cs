// The import of a Morvex level into the board.
public sealed partial class LevelMaker
{
    /// <summary>Builds <see cref="morvexLevel"/> on a cleared board, without its garages.</summary>
    /// <param name="factor">Spreads the vehicles' places.</param>
    public void MorvexLoadLevel(float factor)
    {
        var imported = MorvexFile.Read(morvexLevel).LevelData;
        passengers = LevelMakerExt.ParseToColors([.. imported.GuestColor]);
        vehicleDatas =
        [
            .. imported.CarInfo.Select(car => new VehicleData
            {
                type = [(VehicleType)car.carSize],
                color = [(Colors)car.carColor],
                position = LevelMakerExt.ParseToVector3(car.carPosition) * factor,
                rotation = LevelMakerExt.ParseToRotation(car.carDirection),
                step = [0],
            }),
        ];

        SpawnMap(isEdit: false).Forget();
        exitArea.passengerController.Init();
        this.PostEvent(EventID.PlayGame);
        this.PostEvent(EventID.GoToGameplay);
    }
}
