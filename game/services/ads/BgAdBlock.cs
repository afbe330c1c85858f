/// <summary>The backdrop behind an app-open ad. Without one, <see cref="BgAdBlockLoading"/> stands in.</summary>
public sealed class BgAdBlock : Panel, IInit
{
    private const float CloseButtonDelay = 3;

    public Color backGroundColor = Color.Black;

    /// <summary>A way out, should the ad never come.</summary>
    public SceneObject closeButton = null!;

    private Image? _image;
    private Label? _text;
    private Group _canvas = null!;
    private bool _showComplete;

    static BgAdBlock() => ProcessState.OnReset(() => Instance = null);

    /// <summary>
    /// Null once the backdrop's object is gone, so callers fall back to the plain backdrop instead
    /// of touching a dead one.
    /// </summary>
    public static BgAdBlock? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>
    /// Skips the fade, so the screen is already covered when the ad is asked to show. The title is
    /// left as it was.
    /// </summary>
    public static void ShowImmediately()
    {
        if (Instance is { } backdrop)
            (backdrop._canvas.Alpha, backdrop.Owner.Active) = (1, true);
        else
            BgAdBlockLoading.Instance?.Show("", 1);
    }

    public static void HideBg()
    {
        if (Instance is { } backdrop)
            backdrop.Hide();
        else
            BgAdBlockLoading.Instance?.Hide();
    }

    public static void ShowBg(string title)
    {
        if (Instance is { } backdrop)
            backdrop.Show(title, 1);
        else
            BgAdBlockLoading.Instance?.Show(title, 1);
    }

    public void Show(string title, float fadeValue)
    {
        _showComplete = false;
        // Made transparent before the fade activates the object, so that the backdrop does not
        // flash at its former opacity.
        _canvas.Alpha = 0;
        if (_text != null)
            _text.Text = title;
        else
            Log.Info("Null text");

        _canvas.FadeTo(fadeValue, showDuration)
            .OnStart(() => Owner.Active = true)
            .OnComplete(() => _showComplete = true);
    }

    public void Hide()
    {
        _showComplete = false;
        Owner.Active = false;
    }

    /// <summary>
    /// True once a fade begun by Show has run to its end; Show and Hide both set it back to false.
    /// </summary>
    public bool ShowComplete() => _showComplete;

    public void Init(object? obj) => PostInit();

    /// <summary>
    /// Must run before Show, which needs the canvas found here. Until then Instance is unset, and
    /// the static methods use the plain backdrop.
    /// </summary>
    public override void PostInit()
    {
        Instance = this;
        Log.Info(Owner.Name + "block ad");
        _text = Owner.FindBelow<Label>();
        _image = Owner.FindBelow<Image>();
        _image?.Color = backGroundColor;
        _canvas = Owner.Get<Group>();
        closeButton.FindBelow<Button>()?.Clicked += Hide;
    }

    public override void Setup(object? data) { }

    protected override void OnEnable()
    {
        Log.Info("Enable");
        // Hidden again at each enabling, so every appearance of the backdrop makes the player wait
        // before the way out is offered.
        closeButton.Active = false;
        Util.Delay(CloseButtonDelay, () => closeButton.Active = true);
    }
}
