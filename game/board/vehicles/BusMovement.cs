/// <summary>A piece of the board: a car, a van, a bus, or a garage's body, which only stands in the way.</summary>
public sealed partial class BusMovement : Behaviour
{
    private const float RoofOffRoughness = 1;

    public VehicleType vehicleType;
    public BusState busState = BusState.None;

    /// <summary>The index of the level entry that it was built from.</summary>
    public int identity;

    /// <summary>The parts that are painted in its colour.</summary>
    public List<MeshView> meshRenderer = [];

    public MeshView bodyRenderer = null!;
    public List<MeshView> seatParts = [];
    public SceneObject[] roofParts = [];
    public SceneObject[] passengerSeats = [];

    /// <summary>Holds the figures that have boarded and nothing else, for they are counted.</summary>
    public SceneObject passengersParent = null!;

    public SceneObject seatTeleportPoint = null!;
    public BoxCollider rayCollider = null!;
    public Animator? hitAnimation;

    /// <summary>A marker ahead of it, on its arrow.</summary>
    public SceneObject directionPoint = null!;

    /// <summary>A marker that is put where its arrow meets the road.</summary>
    public SceneObject firstPath = null!;

    public SceneObject frontPivot = null!;
    public SceneObject behindPivot = null!;
    public int colorId;

    private HoldingPoint? _holdingPoint;
    private float _originalRoughness;

    public BusState BusState => busState;
    public int Identity => identity;
    public Colors Color => (Colors)colorId;
    public BoxCollider RayCollider => rayCollider;
    public HoldingPoint? HoldingPoint => _holdingPoint;
    public ExitArea ExitArea => LevelMaker.Instance.exitArea;
    public VehicleTypeValues Sizes => Config.GameConfig.GetVehicleTypeValues((int)vehicleType);

    /// <summary>Picked for the helicopter.</summary>
    public bool IsVipBus { get; set; }

    /// <summary>A vehicle that still stands among the others, with no slot to go to.</summary>
    public bool IsOnBoard => !IsGarage && Owner.Active && !IsVipBus && _holdingPoint == null;

    private bool IsGarage => vehicleType == VehicleType.Garage;

    public bool IsReadyToShuffle() => IsOnBoard && busState == BusState.None;

    public Vector3 GetFrontPoint() => frontPivot.Position;

    public Vector3 GetBehindPoint() => behindPivot.Position;

    public void SetHoldingPoint(HoldingPoint slot) => _holdingPoint = slot;

    public void UpdateColor(int id)
    {
        colorId = id;
        if (id >= 1 && id <= Config.GameConfig.matColors.Count)
            Paint(Config.GameConfig.GetTargetColor(id, human: false));
        else
            Log.Info($"{id}", this);
    }

    /// <summary>Changes only how it looks.</summary>
    public void RandomColor() => Paint(Config.GameConfig.GetRandomColor(human: false));

    protected override void OnEnable()
    {
        if (!IsGarage)
            SetRoof(isOn: true);
    }

    // Whether it drove off or the level was cleared, the next level must find it as it was built.
    protected override void OnDisable()
    {
        if (IsGarage)
            return;

        Tweens.Kill(Owner);
        _passengers.ForEach(passenger => passenger.Release());
        _passengers.Clear();
        _targetPoints.Clear();
        firstPath.SetParent(Owner);
        (busState, _holdingPoint, _isMovingToPoint, IsClicked, IsVipBus) = (BusState.None, null, false, false, false);
        rayCollider.Enabled = true;
    }

    private void Paint(Material material)
    {
        foreach (var part in meshRenderer)
            part.Material = material;

        _originalRoughness = material.GetFloat(Material.RoughnessName);
        if (_holdingPoint != null)
            SetRoughness(RoofOffRoughness);
    }

    private void SetRoof(bool isOn)
    {
        foreach (var part in seatParts)
            part.Owner.Active = !isOn;
        foreach (var part in roofParts)
            part.Active = isOn;

        SetRoughness(isOn ? _originalRoughness : RoofOffRoughness);
    }

    private void SetRoughness(float roughness) => bodyRenderer.OwnMaterial.SetFloat(Material.RoughnessName, roughness);
}
