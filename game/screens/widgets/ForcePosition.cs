/// <summary>Holds a widget at one height while the layout around it settles.</summary>
public sealed class ForcePosition : Behaviour
{
    private const int HeldFrames = 120;

    /// <summary>When unset, the object itself.</summary>
    public Widget rect = null!;

    public float value = -260;

    private int _startFrame;

    protected override void OnWake() => rect ??= (Widget)Owner;

    protected override void OnStart() => _startFrame = Clock.Frame;

    protected override void OnPhysicsStep()
    {
        if (Clock.Frame - _startFrame <= HeldFrames)
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = value };
    }
}
