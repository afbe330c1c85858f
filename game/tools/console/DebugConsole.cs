/// <summary>The debug build's console: a corner button that opens a window of pages. It outlives its scene.</summary>
public sealed class DebugConsole : Behaviour
{
    public const string TemplateKey = nameof(DebugConsole);

    public Button cornerButton = null!;
    public Button closeButton = null!;
    public SceneObject window = null!;
    public List<(Button Tab, SceneObject Page)> pages = [];
    public LogView logView = null!;
    public Sprite shownTab = null!;
    public Sprite idleTab = null!;

    public bool IsOpen
    {
        get => window.Active;
        set => (window.Active, cornerButton.Owner.Active) = (value, !value);
    }

    public static void Init()
    {
        if (World.Find<DebugConsole>() == null)
            Assets.Instantiate(TemplateKey).IsKeptAcrossScenes = true;
    }

    protected override void OnWake()
    {
        // The view sleeps while the window is shut, so the console does its listening.
        Log.Written += logView.Add;
        cornerButton.Clicked += () => IsOpen = true;
        closeButton.Clicked += () => IsOpen = false;
        foreach (var (tab, page) in pages)
            tab.Clicked += () => TurnTo(page);

        TurnTo(pages[0].Page);
        IsOpen = false;
    }

    protected override void OnDestroy() => Log.Written -= logView.Add;

    private void TurnTo(SceneObject shown)
    {
        foreach (var (tab, page) in pages)
        {
            page.Active = page == shown;
            tab.Owner.Get<Image>().Sprite = page.Active ? shownTab : idleTab;
        }
    }
}
