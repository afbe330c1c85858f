/// <summary>Sounds a button's click.</summary>
public sealed class ButtonClickSound : Behaviour
{
    /// <summary>When unset, the first one on or below the object.</summary>
    public Button btn = null!;

    public AudioIndex audioIndex = AudioIndex.ButtonClick;

    protected override void OnWake() => btn ??= Owner.FindBelow<Button>()!;

    protected override void OnStart() => btn.Clicked += () => AudioManager.PlayOneShot(audioIndex);
}
