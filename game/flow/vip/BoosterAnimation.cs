/// <summary>The VIP booster as it is seen: the banner that asks for a pick, then the helicopter's errand.</summary>
public sealed class BoosterAnimation : Behaviour
{
    private const float BannerStartY = 1000;
    private const float BarAwayY = -300;
    private const float SlideSeconds = 0.5f;
    private const float HangarZ = -30;
    private const float WinchSpeedFactor = 3;
    private const float LeaveDistance = 20;
    private const float LeaveSeconds = 0.5f;
    private const int ReleaseFrames = 3;

    public AssetRef heliRef = null!;

    /// <summary>How high it hovers over a target.</summary>
    public float yPivot = 3;

    /// <summary>How far it sinks from there to take or set down a vehicle.</summary>
    public float yOffset;

    /// <summary>The helicopter comes in from behind this button.</summary>
    public Widget vipButton = null!;

    public Widget vipBoosterNotification = null!;
    public Widget boosterButtonParent = null!;

    /// <summary>Where the bar belongs, while it is out of the way.</summary>
    private Vector2? _originalPos;

    /// <summary>Flies over a target, sinks to it and climbs again.</summary>
    public Sequence MoveToTarget(Helicopter heli, SceneObject target, Action? onGrounded)
    {
        var hover = target.Position + Space.Up * yPivot;
        var heading = Space.Facing((hover - heli.Owner.Position) with { Y = 0 });
        var approach = heli.MoveToTarget(hover, null);
        var turnSeconds = approach.Seconds / 2;
        return new Sequence(heli.Owner)
            .Then(approach)
            .With(heli.TurnTo(heading, turnSeconds))
            .At(turnSeconds, heli.TurnTo(target.Rotation, turnSeconds))
            .Then(heli.MoveToTarget(hover - Space.Up * yOffset, onGrounded, WinchSpeedFactor * heli.speed))
            .Then(heli.MoveToTarget(hover, null, WinchSpeedFactor * heli.speed));
    }

    public async Task UseVipBooster(BusMovement target, HoldingPoint vipPoint)
    {
        var (vehicle, home, whileLevel) = (target.Owner, target.Owner.Parent, GameController.WhileLevel);
        var heli = Util.GenerateAsset(heliRef, null).Get<Helicopter>();
        var startX = Camera.Main!.RayThrough(vipButton.WorldRect.Center).OnGround().X;
        heli.Owner.Position = new Vector3(startX, 0, HangarZ);

        // A clear must find the load back on the board, or it would never return to its pool.
        using var abandon = whileLevel.Register(() =>
        {
            if (vehicle.Parent == heli.Owner)
                vehicle.SetParent(home);

            heli.Owner.Destroy();
        });

        await Finish(MoveToTarget(heli, vehicle, () => vehicle.SetParent(heli.Owner)), whileLevel);
        this.PostEvent(EventID.CheckGarage);
        await Finish(MoveToTarget(heli, vipPoint.Owner, SetDown), whileLevel);
        target.OnVipPoint();
        await Finish(HideHelicopter(heli), whileLevel);
        await Action(heli);

        void SetDown()
        {
            vehicle.SetParent(home);
            vipPoint.AssignBusToHoldingPoint(target, isCheckRemainingSpace: false);
        }
    }

    public Motion HideHelicopter(Helicopter heli) =>
        heli.Owner.MoveTo(Axis.X, heli.Owner.Position.X - LeaveDistance, LeaveSeconds).Eased(Ease.InSine);

    /// <summary>Ends the errand: the display is free again, and the helicopter is released.</summary>
    public async Task Action(Helicopter heli)
    {
        GameController.BlockUi(false, BlockReason.Vip);
        await Wait.Frames(ReleaseFrames, GameController.WhileLevel);
        heli.Owner.Destroy();
    }

    protected override void OnStart()
    {
        this.ListenWhileAlive(EventID.UseVIP, OnUseVipBooster);
        this.ListenWhileAlive(EventID.MoveHelicopter, OnMoveHelicopter);
    }

    // Pick mode also ends with a win, a loss or a clear.
    protected override void OnFrame()
    {
        if (!InputManager.VIP_PICK)
            PutPromptAway();
    }

    private static Wait Finish(Tween tween, CancellationToken token) => Wait.Until(() => tween.IsOver, token);

    private void OnUseVipBooster(object? _)
    {
        (vipBoosterNotification.AnchoredPosition, vipBoosterNotification.Active) = (new Vector2(0, BannerStartY), true);
        vipBoosterNotification.SlideTo(Axis.Y, 0, SlideSeconds).Eased(Ease.OutQuad);
        _originalPos ??= boosterButtonParent.AnchoredPosition;
        boosterButtonParent.SlideTo(Axis.Y, BarAwayY, SlideSeconds).Eased(Ease.InQuad);
    }

    private void OnMoveHelicopter(object? payload)
    {
        var errand = (MoveHelicopterConfig)payload!;
        GameController.BlockUi(true, BlockReason.Vip);
        PutPromptAway();
        UseVipBooster(errand.bus, errand.targetPoint).Forget();
    }

    private void PutPromptAway()
    {
        if (_originalPos is not { } barPosition)
            return;

        Tweens.Kill(vipBoosterNotification);
        Tweens.Kill(boosterButtonParent);
        vipBoosterNotification.Active = false;
        (boosterButtonParent.AnchoredPosition, _originalPos) = (barPosition, null);
    }
}
