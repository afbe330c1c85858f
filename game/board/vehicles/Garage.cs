/*
 * Turns a queue, kept as two lists paired by index, into vehicles on the apron, one at a time. A
 * tapped vehicle posts CheckGarage once it has looked for its slot, and the garage then looks
 * ahead: it remembers a vehicle that it finds there, or may release the head of the queue. The
 * look in each frame only fills an empty _currentBus and releases nothing.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Holds a queue of vehicles, and lets the next out when one drives off and its apron is free.</summary>
public sealed class Garage : Behaviour
{
    private const string BarrierOpens = "Armature|open";
    private const string BarrierCloses = "Armature|close";
    private const float SlideSeconds = 0.2f;

    public Label countText = null!;
    public Animator poleAnimation = null!;
    public SceneObject spawnPosition = null!;
    public SceneObject placementPosition = null!;

    /// <summary>Shows the colour of the next vehicle.</summary>
    public MeshView nextCar = null!;

    /// <summary>The level entry's own lists, which are used up as the vehicles come out.</summary>
    public List<VehicleType> vehicleTypes = [];

    /// <summary>
    /// Paired by index with vehicleTypes: Release reads and removes entry 0 of both, so the two
    /// must stay equally long.
    /// </summary>
    public List<Colors> vehicleColors = [];
    public BoxCollider rayCollider = null!;
    public float distanceRaycast;
    public SceneObject bussesParent = null!;

    /// <summary>The vehicle that it let out last, or found standing in front of it.</summary>
    private BusMovement? _currentBus;

    public SceneObject PlacementPosition => placementPosition;

    public static Vector3 DivineVector(Vector3 dividend, Vector3 divisor) => dividend / divisor;

    public void OnSpawn(List<VehicleType> vehicles, List<Colors> colors)
    {
        (vehicleTypes, vehicleColors) = (vehicles, colors);
        UpdateCounter();
        UpdateColorNextCar();
    }

    public void CheckGarage(object? _)
    {
        if (CheckCollideStatus(out var inFront) || vehicleTypes.Count == 0)
        {
            Common.Log("Cloodei", inFront?.Owner);
            _currentBus = inFront;
        }
        else if (_currentBus is not { IsOnBoard: true })
        {
            // The apron is clear, and _currentBus is null or has left the board, for example by
            // getting a holding point or being picked for the helicopter.
            Release();
        }
    }

    public void UpdateColorNextCar()
    {
        if (vehicleColors.Count > 0)
            nextCar.Material = Config.GameConfig.GetTargetColor((int)vehicleColors[0], human: true);
    }

    public void UpdateCounter() => countText.Text = $"{vehicleTypes.Count}";

    /// <summary>True when a vehicle stands on the apron.</summary>
    public bool CheckCollideStatus([NotNullWhen(true)] out BusMovement? bus)
    {
        var hit = Physics.CastFirst(rayCollider.Probe(), Owner.Forward, distanceRaycast);
        bus = hit?.Collider.Owner.Find<BusMovement>();
        return bus != null;
    }

    protected override void OnEnable() => this.RegisterListener(EventID.CheckGarage, CheckGarage);

    protected override void OnFrame()
    {
        if (_currentBus == null)
            CheckCollideStatus(out _currentBus);
    }

    protected override void OnDisable()
    {
        this.RemoveListener(EventID.CheckGarage, CheckGarage);
        (Owner.LocalScale, _currentBus) = (Vector3.One, null);
    }

    private void Release()
    {
        var maker = LevelMaker.Instance;
        // Taken inactive, because enabling it puts the roof on with the roughness that UpdateColor
        // reads from the material, so the colour must come first.
        var vehicle = AddressablePool.TakeFrom(Spawner.GetPieceRef(vehicleTypes[0]), bussesParent, active: false);
        var bus = _currentBus = vehicle.Get<BusMovement>();
        (vehicle.Position, vehicle.Rotation) = (spawnPosition.Position, Owner.Rotation);
        vehicle.Scale = bus.Sizes.sizeOnNormal * maker.factorScale;
        bus.UpdateColor((int)vehicleColors[0]);
        maker.AddBus(bus);

        vehicleTypes.RemoveAt(0);
        vehicleColors.RemoveAt(0);
        UpdateCounter();
        UpdateColorNextCar();

        vehicle.Active = true;
        poleAnimation.Play(BarrierOpens);
        // SlideOut puts the collider at the placement point at once, though the body needs 0.2
        // seconds to get there, so a cast meets it there from the start. It takes no tap until the
        // slide ends.
        bus.SlideOut(placementPosition.Position, SlideSeconds).OnComplete(() => poleAnimation.Play(BarrierCloses));
    }
}
