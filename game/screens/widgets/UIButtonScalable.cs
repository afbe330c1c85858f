/// <summary>Shrinks a button under the finger and, when it is set to idle, lets it pulse in between.</summary>
public sealed class UIButtonScalable : UIBaseButton
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 1;
    private const float HeldScale = 0.9f;
    private const float PressSeconds = 0.1f;

    /// <summary>Keeps the button that was set, instead of taking the one on the same object.</summary>
    public bool isOverrideButton;

    public bool isIdle;
    public float factor = 1;

    public void ScalableLoop()
    {
        if (!isIdle)
            return;

        button.Owner.LocalScale = Vector3.One;
        ScaleTo(PulseScale, PulseSeconds).Looped(Motion.Endless, yoyo: true);
    }

    protected override void OnWake()
    {
        if (!isOverrideButton)
            button = Owner.Get<Button>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ScalableLoop();
    }

    protected override void OnStart()
    {
        if (Owner.Find<FitWithScreen>() != null)
            factor = ScreenScaleHandle.SCALE_FACTOR_UI;
    }

    // A button that is hidden while it is held or pulsing must come back at its own size.
    protected override void OnDisable()
    {
        base.OnDisable();
        Tweens.Kill(this);
        button.Owner.LocalScale = new Vector3(factor);
    }

    protected override void Action()
    {
    }

    protected override void OnHoldEvent() => ScaleTo(HeldScale, PressSeconds).Unscaled();

    protected override void OnReleaseEvent() => ScaleTo(1, PressSeconds).OnComplete(ScalableLoop);

    private Motion ScaleTo(float scale, float seconds)
    {
        Tweens.Kill(this);
        return button.Owner.ScaleTo(scale * factor, seconds).WithId(this);
    }
}
