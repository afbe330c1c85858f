/// <summary>Holds the three switches, and starts or stops the music as its switch is thrown.</summary>
public sealed class SettingPopup : Panel
{
    public override void PostInit() => this.ListenWhileAlive(EventID.HapticChange, OnHapticChange);

    public override void Setup(object? data)
    {
    }

    // A switch also reports when it first shows, which must not start the tune a second time.
    private static void OnHapticChange(object? type)
    {
        if (type is not ToggleSettingType.Music)
            return;

        if (!ToggleSetting.IsOn(ToggleSettingType.Music))
            AudioManager.Stop(AudioIndex.Background);
        else if (!AudioManager.IsPlaying(AudioIndex.Background))
            AudioManager.Play(AudioIndex.Background);
    }
}
