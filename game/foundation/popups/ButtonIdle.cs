/*
 * Loops a button's scale between originalScale and targetScale from the moment it is enabled until
 * it is disabled.
 */
namespace Framework.Effect;

/// <summary>Makes a button breathe while it is shown.</summary>
public sealed class ButtonIdle : Behaviour
{
    public Vector3 originalScale = Vector3.One;
    public Vector3 targetScale = new(1.1f);
    public float duration = 0.5f;
    public float revDuration = 0.5f;
    public Ease ease = Ease.Linear;
    public Ease revEase = Ease.Linear;

    public void Test()
    {
        // The running loop has to end first, or two would drive the same scale.
        Tweens.Kill(Owner);
        Pulse();
    }

    protected override void OnEnable() => Pulse();

    protected override void OnDisable() => Tweens.Kill(Owner);

    private void Pulse()
    {
        // Starts from the resting size, so a restart never begins half grown.
        Owner.LocalScale = originalScale;
        Owner.ScaleTo(targetScale, duration)
            .Eased(ease)
            .Looped(Motion.Endless, yoyo: true)
            .OnEnd(() => Owner.LocalScale = originalScale);
    }
}
