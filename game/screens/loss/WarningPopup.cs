/// <summary>The banner that announces a hard level.</summary>
public sealed class WarningPopup : Panel
{
    private static readonly Vector2 AboveTheScreen = new(0, 2000);

    public Widget rect = null!;
    public float showTime = 2;
    public Skeleton warning = null!;

    public override void PostInit()
    {
        // Placed out of sight once, before the first appearance.
        rect.AnchoredPosition = AboveTheScreen;
        // The time to close is counted from the end of the appearance, so the banner stands in
        // full for showTime, 2 seconds by default.
        popupEffect!.onAppearComplete += Wait;
    }

    public override void Setup(object? data)
    {
    }

    private void Wait()
    {
        AudioManager.PlayOneShot(AudioIndex.Warning);
        Util.Delay(showTime, Close, WhileRunning);
    }
}
