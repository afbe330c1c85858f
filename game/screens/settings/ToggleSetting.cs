/// <summary>A switch that keeps its state in the preference named after its type.</summary>
public sealed class ToggleSetting : Behaviour
{
    public ToggleSettingType type;
    public Toggle toggle = null!;

    /// <summary>What shows while it is off, and what shows while it is on.</summary>
    public List<SceneObject> statusObject = [];

    public Label label = null!;
    public List<Image> statusImage = [];

    public static bool IsOn(ToggleSettingType type) => Preferences.GetInt($"{type}", 1) == 1;

    protected override void OnStart()
    {
        label.Text = $"{type}";
        foreach (var (status, image) in statusImage.Index())
        {
            image.Sprite = SpriteStorage.GetSettingToggleSprite(type, status);
            image.Widget.Size = image.Sprite.Size;
        }

        toggle.IsOn = IsOn(type);
        CheckStatus(toggle.IsOn);

        // In this order, switching the sound off is silent and switching it on is heard.
        toggle.Changed += CheckStatus;
        toggle.Changed += SoundClick;
    }

    private static void SoundClick(bool _) => AudioManager.PlayOneShot(AudioIndex.ButtonClick);

    private void CheckStatus(bool isOn)
    {
        (statusObject[0].Active, statusObject[1].Active) = (!isOn, isOn);
        Preferences.Set($"{type}", isOn ? 1 : 0);
        this.PostEvent(EventID.HapticChange, type);
    }
}
