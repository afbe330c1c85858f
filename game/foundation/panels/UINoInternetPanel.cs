namespace Framework.Panel;

/// <summary>Says that the device is offline. Play never opens it.</summary>
public sealed class UINoInternetPanel : Panel
{
    static UINoInternetPanel() => ProcessState.OnReset(() => Instance = null);

    public static UINoInternetPanel? Instance { get; private set; }

    public override void PostInit() => Instance = this;

    public override void Setup(object? data) => Show();
}
