/// <summary>Hands a tap to the vehicle under it.</summary>
public sealed class InputManager : Behaviour
{
    private const int MaxTapHits = 20;

    /// <summary>The board and the slots ignore taps. <see cref="GameController.BlockAll"/> sets it.</summary>
    public static bool IS_BLOCKING;

    /// <summary>The next vehicle that is tapped goes to the helicopter.</summary>
    public static bool VIP_PICK;

    private readonly CastHit[] _hit = new CastHit[MaxTapHits];

    static InputManager() => ProcessState.OnReset(() => (IS_BLOCKING, VIP_PICK) = (false, false));

    public static void ClickToHoldingPoint(HoldingPoint point)
    {
        if (!IS_BLOCKING && !Util.ClickOverUI())
            EventDispatcher.Instance.PostEvent(EventID.ClickHoldingPoint, point);
    }

    protected override void OnFrame()
    {
        // A pick may come while the popup that started it is still fading.
        if (!Input.PointerWentDown || IS_BLOCKING || (!VIP_PICK && Util.ClickOverUI()))
            return;
        if (VehicleUnderPointer() is not { IsClicked: false } bus)
            return;

        if (TutorialLevel.IsShowingTut)
            TapInTutorial(bus);
        else if (VIP_PICK)
            PickForHelicopter(bus);
        else
            bus.Clicked();
    }

    private static void TapInTutorial(BusMovement bus)
    {
        if (!TutorialLevel.ValidateStep(bus.vehicleType, bus.Color))
            return;

        bus.Clicked();
        TutorialLevel.CompleteStep();
    }

    private BusMovement? VehicleUnderPointer()
    {
        var count = Physics.CastAll(Camera.Main!.RayThrough(Input.PointerPosition), _hit);
        foreach (var hit in _hit.AsSpan(0, count))
        {
            if (hit.Collider.Owner.Find<BusMovement>() is { vehicleType: not VehicleType.Garage } nearest)
                return nearest;
        }

        return null;
    }

    private void PickForHelicopter(BusMovement bus)
    {
        LevelMaker.Instance.CancelFinger();
        (VIP_PICK, bus.IsVipBus, bus.rayCollider.Enabled) = (false, true, false);
        this.PostEvent(EventID.MoveHelicopter, new MoveHelicopterConfig(bus, bus.ExitArea.vipPoint));
        AudioManager.PlayOneShot(AudioIndex.VIP);
    }
}
