/// <summary>Hides a scene's first moments, and then fades away.</summary>
public sealed class TransitionUI : Behaviour
{
    private const float HoldSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;

    public Image sceneTransition = null!;

    protected override void OnStart() => sceneTransition.FadeTo(0, FadeSeconds).Eased(Ease.Linear).After(HoldSeconds)
        .OnComplete(() => Owner.Active = false);
}
