/// <summary>Lays the vehicles of a Morvex level out as plain design pieces.</summary>
public sealed class MorvexPreviewController : Behaviour
{
    public LevelDataMorvex level = null!;
    public AssetRef carRef = null!;

    /// <summary>
    /// Adds one piece a vehicle under Owner and removes none, so the pieces of an earlier call
    /// stay.
    /// </summary>
    public void GenerateLevel(MorvexDataLevel levelData)
    {
        foreach (var car in levelData.CarInfo)
        {
            var piece = Assets.Instantiate(carRef, Owner).Get<BusMorvexDesign>();
            piece.Owner.LocalPosition = LevelMakerExt.ParseToVector3(car.carPosition);
            (piece.direction, piece.color, piece.type) = (car.carDirection, car.carColor, car.carSize);
            // Must follow the assignment of direction, from which it turns both the piece and its
            // arrow.
            piece.UpdateStatus();
        }
    }
}
