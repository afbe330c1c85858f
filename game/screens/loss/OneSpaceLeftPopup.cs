/// <summary>Warns that only one slot is free, and goes away by itself.</summary>
public sealed class OneSpaceLeftPopup : Panel
{
    private const float ShowTime = 1;

    public override void PostInit()
    {
    }

    public override void Setup(object? data)
    {
    }

    protected override void OnEnable() => Util.Delay(ShowTime, Close, WhileRunning);
}
