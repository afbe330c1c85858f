/// <summary>A scene may carry it; it does nothing.</summary>
public sealed class FlashlightController : Behaviour;
