/// <summary>A figure: it walks up the line, asks for a vehicle at its head, walks there and sits down.</summary>
public sealed partial class Passenger : Behaviour
{
    private const string WalkFlag = "Walk";
    private const string SitFlag = "Sit";
    private const string IdleState = "human_rig|stand_idle";

    /// <summary>Its number among the figures of the level, from 0.</summary>
    public int identity = -1;

    public int colorId;
    public Animator animator = null!;
    public MeshView meshRenderer = null!;
    public PassengerState state = PassengerState.Stand;

    /// <summary>A vehicle has been chosen for it, so it has stopped asking.</summary>
    public bool isAssignedSeat;

    /// <summary>Seconds until it starts to walk.</summary>
    public float delay;

    private readonly List<Vector3> _targetPositions = [];
    private PassengerController _controller = null!;
    private Action? _sitAction;
    private SceneObject? _seat;
    private bool _isMovingToSeat;

    /// <summary>From its dispatch until it sits.</summary>
    public bool IsMovingToSeat => _isMovingToSeat;

    /// <summary>The place in the line to which it was last sent; none for a figure that has just come out.</summary>
    public int? Place { get; set; }

    public void OnSpawn(int color, int id, PassengerController controller)
    {
        ResetStatus();
        (Owner.Rotation, _controller, identity) = (Quaternion.Identity, controller, id);
        ChangeColor(color);
    }

    public void ChangeColor(int color)
    {
        colorId = color;
        ChangeColor(Config.GameConfig.GetTargetColor(color, human: true));
    }

    /// <summary>Changes only how it looks.</summary>
    public void ChangeColor(Material material) => meshRenderer.Material = material;

    /// <param name="insertTo">Where among its waypoints the path goes; below 0, after them all.</param>
    public void StartMove(ReadOnlySpan<Vector3> path, int insertTo = -1)
    {
        _targetPositions.InsertRange(insertTo < 0 ? _targetPositions.Count : insertTo, path);
        SetState(PassengerState.Walk);
    }

    /// <param name="action">Runs when it has come to the end of the path.</param>
    public void MoveToBus(ReadOnlySpan<Vector3> path, Action action)
    {
        _targetPositions.AddRange(path);
        (_isMovingToSeat, _sitAction) = (true, action);
        SetState(PassengerState.WalkToBus);
    }

    public void MoveToSeat(SceneObject seat)
    {
        _targetPositions.Add(seat.FindAbove<BusMovement>()!.SeatTeleportPoint.Position);
        (_isMovingToSeat, _seat) = (true, seat);
        SetState(PassengerState.WalkToSeat);
    }

    public void SetState(PassengerState state)
    {
        if (state == PassengerState.Sit)
            SitDown();
        else if (state == PassengerState.Stand && this.state == PassengerState.Walk)
            PlayIdleAnimation();
        else if (state != PassengerState.Stand && this.state == PassengerState.Stand)
            PlayWalkAnimation();

        this.state = state;
    }

    public void Move()
    {
        if (_targetPositions.Count == 0)
            return;

        RotateTo(_targetPositions[0]);
        if (!Owner.StepTo(_targetPositions[0], Config.GameConfig.passengersMoveSpeed))
            return;

        _targetPositions.RemoveAt(0);
        if (_targetPositions.Count == 0)
            StopMoving();
    }

    public void RotateTo(Vector3 point) => Owner.Face(point);

    public void StopMoving()
    {
        if (state == PassengerState.WalkToSeat)
            SetState(PassengerState.Sit);
        else if (state == PassengerState.Walk)
            SetState(PassengerState.Stand);

        var action = _sitAction;
        _sitAction = null;
        action?.Invoke();
    }

    /// <summary>Hops into a seat of the vehicle that it has boarded.</summary>
    public void MoveInstant(Vector3 position, Quaternion rotation)
    {
        (Owner.Position, Owner.Rotation) = (position, rotation);
        Owner.LocalScale = Config.GameplayConfig.passengerOnBusValue;
        Owner.FindAbove<BusMovement>()?.IdleAnim();
    }

    public void PlayWalkAnimation() => animator.SetFlag(WalkFlag, true);

    public void PlaySitAnimation() => animator.SetFlag(SitFlag, true);

    public void PlayIdleAnimation()
    {
        animator.SetFlag(WalkFlag, false);
        animator.SetFlag(SitFlag, false);
        if (Owner.ActiveInScene)
            animator.Play(IdleState);
    }

    public void ResetStatus()
    {
        _targetPositions.Clear();
        (isAssignedSeat, _isMovingToSeat, _seat, _sitAction) = (false, false, null, null);
        (identity, delay, Place, state) = (-1, 0, null, PassengerState.Stand);
        PlayIdleAnimation();
    }

    /// <summary>Goes back to its pool.</summary>
    public void Release() => _controller.Release(this);

    protected override void OnFrame()
    {
        if (delay > 0)
        {
            delay -= Clock.Delta;
            return;
        }

        Move();
        if (!isAssignedSeat && _controller.IsAtFront(this) && Owner.Position.IsAt(_controller.PickPoint.Position))
            LevelMaker.Instance.CheckBusMatching(this);
    }

    protected override void OnDisable() => ResetStatus();

    private void SitDown()
    {
        _isMovingToSeat = false;
        AudioManager.PlayOneShot(AudioIndex.AddPassenger);
        PlaySitAnimation();
        MoveInstant(_seat!.Position, _seat.Rotation);
    }
}
