/// <summary>A change in lives that drifts away from the heart and fades.</summary>
public sealed class FloatingTextHeart : Behaviour
{
    private const float FadeSeconds = 0.3f;

    public Widget? rect;
    public Group canvasGroup = null!;
    public Label floatingText = null!;

    /// <summary>
    /// Falls back to the owner, which must then be a Widget or the cast fails. CopyUnder leaves
    /// rect unset and relies on this.
    /// </summary>
    public Widget Rect => rect ?? (Widget)Owner;

    public Sequence DoAnimation(float offsetEndValue, float duration, string value)
    {
        (floatingText.Text, canvasGroup.Alpha) = (value, 0);
        var text = floatingText.Widget;
        // Each run starts from height 0, since the end offset is an absolute position. After a run
        // to -60, the next would otherwise have no way left to go.
        text.AnchoredPosition = text.AnchoredPosition with { Y = 0 };
        // The slide runs beside the fade in, and the fade out follows. With a duration of 0.5 the
        // text is opaque at 0.3 seconds while still moving.
        return new Sequence(this)
            .Then(canvasGroup.FadeTo(1, FadeSeconds).Eased(Ease.Linear))
            .With(text.SlideTo(Axis.Y, offsetEndValue, duration).Eased(Ease.OutQuad))
            .Then(canvasGroup.FadeTo(0, FadeSeconds));
    }

    /// <summary>Another one in the same lettering, at the same anchored position.</summary>
    public FloatingTextHeart CopyUnder(SceneObject parent)
    {
        var copy = new Widget(Owner.Name, parent).Pin(Rect.AnchoredPosition, Rect.Size);
        var text = new Widget(floatingText.Owner.Name, copy).Stretch().Add(new Label("", floatingText.FontSize)
        {
            Color = floatingText.Color,
            OutlineColor = floatingText.OutlineColor,
            OutlineWidth = floatingText.OutlineWidth,
            OutlineDrop = floatingText.OutlineDrop,
        });
        return copy.Add(new FloatingTextHeart { canvasGroup = copy.Add<Group>(), floatingText = text });
    }
}
