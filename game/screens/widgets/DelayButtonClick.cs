/// <summary>Rests a button for a moment after each click.</summary>
public sealed class DelayButtonClick : Behaviour
{
    /// <summary>When unset, the one on the same object.</summary>
    public Button btn = null!;

    public float delayTime = 1;

    protected override void OnWake() => btn ??= Owner.Get<Button>();

    protected override void OnEnable() => btn.Interactable = true;

    protected override void OnStart() => btn.Clicked += Rest;

    private void Rest()
    {
        btn.Interactable = false;
        Util.Delay(delayTime, () => btn.Interactable = true, WhileRunning);
    }
}
