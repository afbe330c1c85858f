namespace Framework.Panel;

/// <summary>The cover that hides the screen between levels.</summary>
public sealed class LoadingTransition : Panel, IInit
{
    public Group group = null!;
    public float duration;

    private Sequence? _hiding;

    static LoadingTransition() => ProcessState.OnReset(() => Instance = null!);

    public static LoadingTransition Instance { get; private set; } = null!;

    /// <param name="overrideDuration">The cover's own duration is used unless this is above 0.</param>
    public static Sequence Show(float overrideDuration)
    {
        // A hide that is still under way would take this cover down with it.
        Instance._hiding?.Kill();
        Instance.SetActive(true);
        return Instance.FadeTo(1, overrideDuration);
    }

    public static Sequence Hide(float overrideDuration)
    {
        var cover = Instance;
        cover._hiding?.Kill();
        return cover._hiding = cover.FadeTo(0, overrideDuration).OnComplete(() => cover.SetActive(false));
    }

    public static bool IsHid() => Instance is not { Owner.Active: true };

    public void Init(object? obj) => PostInit();

    public override void PostInit()
    {
        if (Instance is not { IsAlive: true })
            Instance = this;
    }

    public override void Setup(object? data)
    {
    }

    protected override void OnWake() => PostInit();

    protected override void OnDestroy() => Tweens.KillAll();

    private Sequence FadeTo(float alpha, float overrideDuration) =>
        new Sequence(this).Then(group.FadeTo(alpha, overrideDuration > 0 ? overrideDuration : duration));
}
