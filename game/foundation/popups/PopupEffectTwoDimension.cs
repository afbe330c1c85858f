/*
 * Animates a popup's scale together with the fades of its backdrop and body. Enabling the object
 * leads to Appear through the base class, and closing the panel leads to Disappear. Each stops the
 * running tweens before it starts its own. The backdrop's fade serves as the clock: its end
 * reports that the popup has appeared or disappeared, so its length has to cover the scale tweens.
 */
namespace Framework.Effect.Popup;

/// <summary>Grows its object from nothing to its size on this screen, and shrinks it away again.</summary>
public sealed class PopupEffectTwoDimension : PopupEffect
{
    public Vector3 scaleValue = Vector3.One;
    public Vector3 originalValue;
    public Vector3 disScaleValue;

    public float durationX, delayX, durationY, delayY;
    public Ease animEaseX = Motion.DefaultEase, animEaseY = Motion.DefaultEase;
    public Curve? animCurveX, animCurveY;

    public float disDurationX, disDelayX, disDurationY, disDelayY;
    public Ease disAnimEaseX = Motion.DefaultEase, disAnimEaseY = Motion.DefaultEase;
    public Curve? disAnimCurveX, disAnimCurveY;

    /// <summary>
    /// Separate axes may end at different times, so the later one sets the length: 0.3 + 0.1 for x
    /// and 0.5 + 0 for y give 0.5.
    /// </summary>
    public override float DurationFade(DimensionType type) => type == DimensionType.Separate
        ? Math.Max(durationX + delayX, durationY + delayY)
        : base.DurationFade(type);

    public override float DisDurationFade(DimensionType type) => type == DimensionType.Separate
        ? Math.Max(disDurationX + disDelayX, disDurationY + disDelayY)
        : base.DisDurationFade(type);

    public override void Appear()
    {
        StopTweens();
        // The size to configure is originalValue. scaleValue is worked out afresh from it at each
        // appear, so the screen factor does not pile up.
        scaleValue = originalValue * ScreenScaleHandle.SCALE_FACTOR_UI;
        var seconds = DurationFade(dimensionType);
        // With a zero duration the size and the body's alpha jump to their end values even if
        // there is a delay; only the backdrop still fades, over that delay.
        if (dimensionType == DimensionType.Together && duration == 0)
        {
            Owner.LocalScale = scaleValue;
            panelPopupToFade?.Alpha = 1;
        }
        else
        {
            Grow();
            panelPopupToFade?.Alpha = startPanelAlpha;
            panelPopupToFade?.FadeTo(1, seconds).Eased(Ease.Linear);
        }

        panelToFade.Alpha = 0;
        // A panel takes no clicks until this completes.
        panelToFade.FadeTo(1, seconds).Eased(fadeCurve).OnComplete(FinishAppear);
    }

    public override void Disappear()
    {
        onDisappear?.Invoke();
        try
        {
            StopTweens();
            var seconds = DisDurationFade(disDimensionType);
            // With no time to fill, the end is reported within this call instead of by a tween.
            if (seconds == 0)
                FinishDisappear();
            else
                panelToFade.FadeTo(0, seconds).Eased(disFadeCurve).OnComplete(FinishDisappear);

            Shrink();
            panelPopupToFade?.FadeTo(FaintAlpha, seconds).Eased(Ease.Linear);
        }
        catch (Exception error)
        {
            // The fade that would have hidden the popup may not have started, so the popup is
            // switched off directly.
            Log.Warning(error.ToString(), this);
            targetDisable.Active = false;
        }
    }

    protected override void StopTweens()
    {
        base.StopTweens();
        // The scale tweens run on the object itself, while the base class stops those of the two
        // groups.
        Tweens.Kill(Owner);
    }

    private static void Shape(Motion motion, float delay, AnimationType type, Ease ease, Curve? curve)
    {
        motion.After(delay).Eased(ease);
        // Applied last, so that the curve replaces the ease. If a curve is asked for but none is
        // set, the ease stays.
        if (type == AnimationType.AnimationCurve && curve != null)
            motion.Eased(curve);
    }

    private void Grow()
    {
        Owner.LocalScale = Vector3.Zero;
        if (dimensionType == DimensionType.Together)
        {
            Shape(Owner.ScaleTo(scaleValue, duration), delay, animationType, animEase, animCurve);
            return;
        }

        Shape(Owner.ScaleTo(Axis.X, scaleValue.X, durationX), delayX, animationType, animEaseX, animCurveX);
        Shape(Owner.ScaleTo(Axis.Y, scaleValue.Y, durationY), delayY, animationType, animEaseY, animCurveY);
    }

    private void Shrink()
    {
        var (goal, type) = (disScaleValue, disAnimationType);
        if (disDimensionType == DimensionType.Separate)
        {
            Shape(Owner.ScaleTo(Axis.X, goal.X, disDurationX), disDelayX, type, disAnimEaseX, disAnimCurveX);
            Shape(Owner.ScaleTo(Axis.Y, goal.Y, disDurationY), disDelayY, type, disAnimEaseY, disAnimCurveY);
        }
        else if (disDuration == 0)
        {
            // Set at once, whatever disDelay is; the delay then only lengthens the fades.
            Owner.LocalScale = goal;
        }
        else
        {
            Shape(Owner.ScaleTo(goal, disDuration), disDelay, type, disAnimEase, disAnimCurve);
        }
    }
}
