/// <summary>Marks where a native ad would stand. None is served, so it and its parts below hold nothing.</summary>
public sealed class NativeAdComponent : Behaviour
{
    static NativeAdComponent() => ProcessState.OnReset(() => ClickNative = false);

    public static bool ClickNative { get; set; }
}

public sealed class NativeAdButton : Behaviour;

public sealed class NativeAdController : Behaviour;

public sealed class NativeAdLarge : Behaviour;

/// <summary>Notes a press on a native ad.</summary>
public sealed class ClickNative : Behaviour, IPointerTarget
{
    public void OnPointerDown()
    {
        Log.Info("Click native");
        NativeAdComponent.ClickNative = true;
    }
}
