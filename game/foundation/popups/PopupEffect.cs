namespace Framework.Effect.Popup;

/// <summary>One tween for all three axes, or one each for x and y.</summary>
public enum DimensionType { Together, Separate }

public enum AnimationType { Ease, AnimationCurve }

/// <summary>Plays a panel's appear each time it is enabled, and its disappear when the panel closes.</summary>
public abstract class PopupEffect : Behaviour
{
    protected const float FaintAlpha = 0.2f;

    /// <summary>The backdrop. The image on its object gets <see cref="transparentValue"/> as its alpha.</summary>
    public Group panelToFade = null!;

    public float transparentValue = 0.8f;

    /// <summary>The body.</summary>
    public Group? panelPopupToFade;

    public float startPanelAlpha = FaintAlpha;

    public Curve fadeCurve = Curve.Linear;
    public DimensionType dimensionType;
    public float duration = 0.5f;
    public float delay;
    public AnimationType animationType;
    public Ease animEase = Ease.OutBack;
    public Curve? animCurve;

    public Curve disFadeCurve = Curve.Linear;
    public DimensionType disDimensionType;
    public float disDuration = 0.4f;
    public float disDelay;
    public AnimationType disAnimationType;
    public Ease disAnimEase = Ease.InBack;
    public Curve? disAnimCurve;

    /// <summary>Deactivated at the end of a disappear.</summary>
    public SceneObject targetDisable = null!;

    public Action? onAppear;
    public Action? onDisappear;
    public Action? onAppearComplete;
    public Action? onDisappearComplete;

    /// <summary>Skips the next appear.</summary>
    public bool overrideAppear;

    public abstract void Appear();

    public abstract void Disappear();

    public virtual float DurationFade(DimensionType type) => duration + delay;

    public virtual float DisDurationFade(DimensionType type) => disDuration + disDelay;

    public bool IsTwoDimension() => Owner.Find<PopupEffectTwoDimension>() != null;

    protected override void OnEnable()
    {
        onAppear?.Invoke();
        panelToFade.Owner.Find<Image>()?.SetAlpha(transparentValue);
        if (overrideAppear)
            overrideAppear = false;
        else
            Appear();
    }

    protected override void OnDisable() => StopTweens();

    /// <summary>Ends what is playing without completing it, so that an appear and a disappear never overlap.</summary>
    protected virtual void StopTweens()
    {
        Tweens.Kill(panelToFade);
        if (panelPopupToFade != null)
            Tweens.Kill(panelPopupToFade);
    }

    protected void FinishAppear() => onAppearComplete?.Invoke();

    protected void FinishDisappear()
    {
        Guard.Run(onDisappearComplete);
        targetDisable.Active = false;
    }
}
