/// <summary>Says that no slot is left, and goes away by itself.</summary>
public sealed class OutOfSpacePopup : Panel
{
    public float showTime = 1.5f;

    public override void PostInit()
    {
    }

    public override void Setup(object? data)
    {
    }

    protected override void OnEnable()
    {
        AudioManager.PlayOneShot(AudioIndex.Lose);
        Util.Delay(showTime, Close, WhileRunning);
    }
}
