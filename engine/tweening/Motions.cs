/*
 * Builds ready-made motions for the position, scale, fading and fill of scene objects and
 * graphics. Each method passes a getter, a setter and the moved thing to Motion.Of, so Tweens.Kill
 * on that thing stops them all. The motion returned is already registered to run, and can still be
 * given its ease, delay or loops before its first step.
 */
namespace Tandrove.Engine;

/// <summary>
/// The order matters: each value is cast to the index of a vector's component, with X as 0.
/// </summary>
public enum Axis { X, Y, Z }

/// <summary>The usual motions. Each has the thing that it moves as its target.</summary>
public static class Motions
{
    /// <summary>
    /// Writes all three components at each step, so it competes with a single-axis motion of the
    /// same object that runs meanwhile.
    /// </summary>
    public static Motion MoveTo(this SceneObject mover, Vector3 goal, float seconds) =>
        Motion.Of(mover, () => mover.Position, value => mover.Position = value, goal, seconds);

    public static Motion MoveTo(this SceneObject mover, Axis axis, float goal, float seconds) =>
        Along(axis, mover, () => mover.Position, value => mover.Position = value, goal, seconds);

    public static Motion MoveLocallyTo(this SceneObject mover, Axis axis, float goal, float seconds) =>
        Along(axis, mover, () => mover.LocalPosition, value => mover.LocalPosition = value, goal, seconds);

    public static Motion ScaleTo(this SceneObject scaled, Vector3 goal, float seconds) =>
        Motion.Of(scaled, () => scaled.LocalScale, value => scaled.LocalScale = value, goal, seconds);

    /// <summary>
    /// A goal of 2 means (2, 2, 2), and each axis starts from its own present scale.
    /// </summary>
    public static Motion ScaleTo(this SceneObject scaled, float goal, float seconds) =>
        scaled.ScaleTo(new Vector3(goal), seconds);

    public static Motion ScaleTo(this SceneObject scaled, Axis axis, float goal, float seconds) =>
        Along(axis, scaled, () => scaled.LocalScale, value => scaled.LocalScale = value, goal, seconds);

    /// <summary>Moves a widget's anchored position.</summary>
    public static Motion SlideTo(this Widget widget, Vector2 goal, float seconds) =>
        Motion.Of(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, goal, seconds);

    /// <summary>
    /// Takes X or Y only, because a Vector2 has no component at index 2. The other component is
    /// read afresh at each step, so a slide along each axis can run together.
    /// </summary>
    public static Motion SlideTo(this Widget widget, Axis axis, float goal, float seconds) => Motion.Of(
        widget,
        () => widget.AnchoredPosition[(int)axis],
        value => widget.AnchoredPosition = widget.AnchoredPosition.WithElement((int)axis, value),
        goal,
        seconds);

    public static Motion FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Motion.Of(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Motion FadeTo(this Group group, float alpha, float seconds) =>
        Motion.Of(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Motion FillTo(this Image image, float fill, float seconds) =>
        Motion.Of(image, () => image.Fill, value => image.Fill = value, fill, seconds);

    /// <summary>
    /// Animates one number and puts it into the vector as it is at that moment. With (1, 2, 3) and
    /// Y at 5 it writes (1, 5, 3), so motions along different axes do not undo each other.
    /// </summary>
    private static Motion Along(
        Axis axis, SceneObject target, Func<Vector3> get, Action<Vector3> set, float goal, float seconds) =>
        Motion.Of(target, () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), goal, seconds);
}
