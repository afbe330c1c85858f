/// <summary>Gives a button's click, press, release and frames to a subclass.</summary>
public abstract class UIBaseButton : Behaviour, IPointerTarget
{
    /// <summary>When unset, the one on the same object.</summary>
    public Button button = null!;

    public virtual void OnPointerDown()
    {
        if (button.Interactable)
            OnHoldEvent();
    }

    public virtual void OnPointerUp()
    {
        if (button.Interactable)
            OnReleaseEvent();
    }

    protected override void OnWake() => button ??= Owner.Get<Button>();

    protected override void OnEnable() => button.Clicked += Action;

    protected override void OnFrame() => OnUpdate(Clock.Delta);

    protected override void OnDisable() => button.Clicked -= Action;

    protected abstract void Action();

    protected virtual void OnHoldEvent()
    {
    }

    protected virtual void OnReleaseEvent()
    {
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }
}
