/// <summary>Holds the three switches, and starts or stops the music as its switch is thrown.</summary>
public sealed class SettingPopup : Panel
{
    private bool _wasMusicOn;

    public override void PostInit() => this.ListenWhileAlive(EventID.HapticChange, OnHapticChange);

    public override void Setup(object? data) => _wasMusicOn = ToggleSetting.IsOn(ToggleSettingType.Music);

    private void OnHapticChange(object? type)
    {
        // A switch also reports when it first shows, which must not start the tune a second time.
        if (type is not ToggleSettingType.Music || ToggleSetting.IsOn(ToggleSettingType.Music) == _wasMusicOn)
            return;

        _wasMusicOn = !_wasMusicOn;
        if (_wasMusicOn)
            AudioManager.Play(AudioIndex.Background);
        else
            AudioManager.Stop(AudioIndex.Background);
    }
}
