/// <summary>The templates of the pooled pieces. Each is also the key of its pool.</summary>
public sealed partial class Spawner : Singleton<Spawner>
{
    public AssetRef coin2DRef = null!;
    public AssetRef coin3DRef = null!;

    /// <summary>Indexed by <see cref="VehicleType"/>.</summary>
    public List<AssetRef> carRef = [];

    public AssetRef passengerRef = null!;
    public AssetRef garageRef = null!;

    public static AssetRef GetCarRef(int type) => Instance.carRef[type];

    public static AssetRef GetGarageRef() => Instance.garageRef;

    public static AssetRef GetPassengerRef() => Instance.passengerRef;

    public static AssetRef GetCoin2DRef() => Instance.coin2DRef;

    public static AssetRef GetCoin3DRef() => Instance.coin3DRef;

    public static AssetRef GetPieceRef(VehicleType type) =>
        type == VehicleType.Garage ? GetGarageRef() : GetCarRef((int)type);
}
