/// <summary>Celebrates a win with a ribbon and fireworks, and then opens the win popup over itself.</summary>
public sealed class ConfettiPanel : Panel
{
    private const float FireworkDelay = 1;
    private const float RibbonFadeSeconds = 0.7f;

    public ParticleEmitter ps = null!;
    public Skeleton ribbon = null!;
    public float ribbonShowTime = 1.5f;

    public override void PostInit()
    {
    }

    public override void Setup(object? data)
    {
    }

    /// <summary>
    /// Starts from enabling and not from Setup, so the celebration replays whenever the panel is
    /// enabled again.
    /// </summary>
    protected override void OnEnable() => CongratulationProcess();

    private void CongratulationProcess()
    {
        RandomSkin();
        // Removed before it is added, so that repeated enabling leaves one subscription and not
        // several.
        ribbon.EventRaised -= PlaySound;
        ribbon.EventRaised += PlaySound;
        AudioManager.PlayOneShot(AudioIndex.Finish);
        ps.SetActive(false);
        // ShowWin fades the ribbon to 0, so a second celebration would be invisible without this.
        ribbon.Alpha = 1;
        ribbon.SetActive(true);
        // The win popup is asked for after the animation, the 1.5 seconds of ribbonShowTime by
        // default and a fade of 0.7, so 2.2 seconds after the animation ends. The fireworks run on
        // their own timer from the start.
        ribbon.PlayAnimation("animation", 0, false, () => Util.Delay(ribbonShowTime, ShowWin, WhileRunning));
        Util.Delay(FireworkDelay, PlayParticle, WhileRunning);
    }

    /// <summary>
    /// Has to come before PlayAnimation, as clearing the tracks afterwards would drop the animation
    /// just started.
    /// </summary>
    private void RandomSkin()
    {
        ribbon.Skin = ribbon.Data.Skins.GetRandom();
        ribbon.ClearTracks();
    }

    private void PlayParticle()
    {
        AudioManager.PlayOneShot(AudioIndex.Firework);
        ps.SetActive(true);
    }

    private void ShowWin() => ribbon.FadeTo(0, RibbonFadeSeconds).TiedTo(WhileRunning).OnComplete(() =>
    {
        AudioManager.PlayOneShot(AudioIndex.Win);
        PanelController.ShowPanel(PanelType.WinPopup, null, overlay: true, popup =>
        {
            popup.Show();
            // This panel stays beneath until the popup disappears. Removing the handler first
            // keeps it single if the same popup is shown again.
            popup.popupEffect!.onDisappear -= Close;
            popup.popupEffect.onDisappear += Close;
        });
    });

    private static void PlaySound(TrackEntry entry, AnimationEvent raised) => Log.Info("PlaySound");
}
