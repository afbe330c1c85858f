/*
 * Registers a build routine for each kind of piece and sets up the pools that refer to the same
 * templates. AddTo hands the catalogue factories that do nothing until they are called; each call
 * makes a fresh root and lets one Build method fill it. BuildPools uses the same AssetRef fields,
 * so a pool's reference and its template's key cannot drift apart. Vehicles and garages both go
 * through Piece, which gives them their collider and their front and back markers.
 */
namespace Tandrove.Content;

/// <summary>The pieces: each joins a model to its behaviour, its collider and its markers.</summary>
public static class BoardTemplates
{
    public static readonly AssetRef Helicopter = new("Helicopter");

    private const float HelicopterSpeed = 22;
    private const float GarageWatch = 4.25f;

    /// <summary>
    /// The order matters: AddTo casts each index to VehicleType, so entry 0 is built as the type
    /// whose value is 0. Reordering this array without the enum would put the wrong model under a
    /// key.
    /// </summary>
    private static readonly AssetRef[] Vehicles = [new("Car"), new("Van"), new("Bus")];
    private static readonly AssetRef Garage = new("Garage");
    private static readonly AssetRef Passenger = new("Passenger");
    private static readonly AssetRef Coin = new("Coin");

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var (type, vehicle) in Vehicles.Index())
            Add(vehicle, root => BuildVehicle(root, (VehicleType)type));

        Add(Garage, BuildGarage);
        Add(Passenger, BuildPassenger);
        Add(Helicopter, BuildHelicopter);
        Add(Coin, CoinModel.Build);

        void Add(AssetRef template, Action<SceneObject> build) => catalogue.AddTemplate(template.Key, () =>
        {
            var root = new SceneObject(template.Key);
            build(root);
            return root;
        });
    }

    /// <summary>The spawner, with pools that are big enough for a crowded level.</summary>
    public static void BuildPools()
    {
        var pools = new SceneObject("Pools");
        pools.Add(new Spawner
        {
            carRef = [.. Vehicles],
            garageRef = Garage,
            passengerRef = Passenger,
            coin3DRef = Coin,
            coin2DRef = WinScreens.FlyingCoin,
        });
        // Each kind has a pool of its own, so three kinds at 24 ask for 72 vehicles in all.
        foreach (var vehicle in Vehicles)
            Pool(vehicle, 24);

        Pool(Garage, 4);
        Pool(Passenger, 64);
        Pool(Coin, 0);

        void Pool(AssetRef template, int quantity) =>
            pools.Joint(template.Key).Add(new AddressablePool { reference = template, quantity = quantity });
    }

    private static void BuildVehicle(SceneObject root, VehicleType type)
    {
        // The model hangs from a child, so turning that child leaves the collider and the road
        // markers on the root where they are. The passengers' parent is joined to the model
        // instead and turns with it.
        var model = TurningModel(root);
        var parts = VehicleModel.Build(model, type);
        var bus = Piece(root, type, Layout.VehicleWidth);
        (bus.meshRenderer, bus.bodyRenderer, bus.hitAnimation) = (parts.Painted, parts.Body, parts.Rock);
        (bus.seatParts, bus.roofParts) = ([parts.Interior], [parts.Roof]);
        (bus.passengerSeats, bus.seatTeleportPoint) = (parts.Seats, parts.Door);
        bus.passengersParent = model.Joint("Passengers");
        bus.directionPoint = root.Joint("Direction", Space.Forward * Layout.LengthOf(type));
        bus.firstPath = root.Joint("Road entry");
    }

    private static void BuildGarage(SceneObject root)
    {
        // Piece runs while the initialiser is evaluated, so the root already holds a collider and
        // a BusMovement of type Garage when the Garage itself is added.
        var parts = GarageModel.Build(root);
        root.Add(new Garage
        {
            countText = parts.Counter,
            poleAnimation = parts.Barrier,
            nextCar = parts.NextColor,
            rayCollider = Piece(root, VehicleType.Garage, Layout.GarageSide).rayCollider,
            distanceRaycast = GarageWatch,
            spawnPosition = root.Joint("Spawn", Space.Forward * Layout.GarageSpawn),
            placementPosition = root.Joint("Placement", Space.Forward * Layout.GarageRelease),
            bussesParent = root.Joint("Vehicles"),
        });
    }

    private static void BuildPassenger(SceneObject root)
    {
        var parts = PassengerModel.Build(TurningModel(root));
        root.Add(new Passenger { meshRenderer = parts.View, animator = parts.Animator });
    }

    private static void BuildHelicopter(SceneObject root) =>
        root.Add(new Helicopter { speed = HelicopterSpeed, anim = HelicopterModel.Build(root) });

    /// <summary>What vehicles and garages share: a footprint that takes taps and blocks roads.</summary>
    private static BusMovement Piece(SceneObject root, VehicleType type, float width)
    {
        // The length comes from the type, and the pivots sit half of it ahead and behind. Raising
        // the collider by half its height rests its underside on the root's level: a height of 2
        // would centre it at 1.
        var size = new Vector3(width, Layout.VehicleHeight, Layout.LengthOf(type));
        return root.Add(new BusMovement
        {
            vehicleType = type,
            rayCollider = root.Add(new BoxCollider(size, Space.Up * size.Y / 2)),
            frontPivot = root.Joint("Front", Space.Forward * size.Z / 2),
            behindPivot = root.Joint("Back", -Space.Forward * size.Z / 2),
        });
    }

    private static SceneObject TurningModel(SceneObject root) => root.Joint("Model").Add<EasedTurn>().Owner;
}
