namespace Framework.Effect.Popup;

/// <summary>Slides a body in from a start position, and out to an end position.</summary>
public sealed class SlidePanel : PopupEffect
{
    public Widget rectTransform = null!;
    public Vector2 startPos;
    public Vector2 endPos;

    public override void Appear()
    {
        StopTweens();

        // The last disappear left the backdrop faded out.
        panelToFade.Alpha = 1;
        if (Owner.FindAbove<Group>() is { } group)
        {
            Tweens.Kill(group);
            group.Alpha = FaintAlpha;
            group.FadeTo(1, duration / 2).Eased(Ease.Linear).After(duration / 2);
        }

        rectTransform.AnchoredPosition = duration == 0 ? Vector2.Zero : startPos;
        if (duration == 0)
            FinishAppear();
        else
            rectTransform.SlideTo(Vector2.Zero, duration).Eased(animEase).After(delay).OnComplete(FinishAppear);
    }

    public override void Disappear()
    {
        onDisappear?.Invoke();
        StopTweens();
        if (disDuration == 0)
        {
            FinishDisappear();
            return;
        }

        panelToFade.FadeTo(0, disDuration).Eased(Ease.Linear);
        SlideOut(endPos, FinishDisappear);
    }

    /// <summary>Leaves the way it came, without announcing its end. Play never asks for it.</summary>
    public void Disappearance(bool blur)
    {
        onDisappear?.Invoke();
        StopTweens();
        if (!blur)
            Owner.FindAbove<Group>()?.Alpha = FaintAlpha;

        if (disDuration == 0)
            (rectTransform.AnchoredPosition, targetDisable.Active) = (startPos, false);
        else
            SlideOut(startPos, () => targetDisable.Active = false);
    }

    protected override void StopTweens()
    {
        base.StopTweens();
        Tweens.Kill(rectTransform);
    }

    private void SlideOut(Vector2 goal, Action arrived) =>
        rectTransform.SlideTo(goal, disDuration).Eased(disAnimEase).After(disDelay).OnComplete(arrived);
}
