/// <summary>The plain backdrop behind an app-open ad, for a scene that has no <see cref="BgAdBlock"/>.</summary>
public sealed class BgAdBlockLoading : Behaviour, IInit
{
    public Color backGroundColor = Color.Black;

    private Image? _image;
    private Label? _text;

    static BgAdBlockLoading() => ProcessState.OnReset(() => Instance = null);

    /// <summary>
    /// Set by Init and null again once the object is gone; the static methods of BgAdBlock then do
    /// nothing here.
    /// </summary>
    public static BgAdBlockLoading? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    public void Init(object? obj)
    {
        Instance = this;
        _text = Owner.FindBelow<Label>();
        _image = Owner.FindBelow<Image>();
        _image?.Color = backGroundColor;
    }

    /// <summary>
    /// There is no fade: the value becomes the image's opacity at once. A missing label or image is
    /// passed over.
    /// </summary>
    public void Show(string title, float fadeValue)
    {
        _text?.Text = title;
        _image?.Alpha = fadeValue;
        Instance?.Owner.Active = true;
    }

    public void Hide() => Instance?.Owner.Active = false;
}
