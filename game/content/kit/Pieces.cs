namespace Tandrove.Content;

/// <summary>
/// The plain pieces of a screen. Each is added to a parent and placed from that parent's middle, y up, in design units.
/// </summary>
public static class Pieces
{
    /// <summary>An empty rectangle that holds other pieces.</summary>
    public static Widget Box(this SceneObject parent, string name, float x, float y, float width, float height) =>
        new Widget(name, parent).Pin(new Vector2(x, y), new Vector2(width, height));

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static Widget Sheet(this SceneObject parent, string name) => new Widget(name, parent).Stretch();

    /// <summary>Measures the widget's position from another point of its parent, such as an edge.</summary>
    public static Widget From(this Widget widget, Vector2 anchor) =>
        widget.Pin(anchor, widget.AnchoredPosition, widget.Size);

    /// <summary>Stretches the widget from its parent's left edge to the right one.</summary>
    public static Widget FullWidth(this Widget widget)
    {
        (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { X = 0 }, widget.AnchorMax with { X = 1 });
        widget.Size = widget.Size with { X = 0 };
        return widget;
    }

    /// <summary>A picture in its own proportions.</summary>
    public static Image Picture(this SceneObject parent, Sprite sprite, float x = 0, float y = 0, float scale = 1) =>
        parent.Box("Picture", x, y, sprite.Size.X * scale, sprite.Size.Y * scale)
            .Add(new Image(sprite) { KeepsAspect = true });

    /// <summary>A picture stretched to a size: a panel, a pill, a ribbon.</summary>
    public static Image Plate(this SceneObject parent, Sprite sprite, float x, float y, float width, float height) =>
        parent.Box("Plate", x, y, width, height).Add(new Image(sprite));

    /// <summary>One line, unless the style wraps and the height leaves room for more.</summary>
    public static Label Text(
        this SceneObject parent, string text, TextStyle style, float x, float y, float width, float? height = null) =>
        parent.Box("Text", x, y, width, height ?? style.Size).Add(style.CreateLabel(text));

    /// <summary>Rays round a glow, to stand behind a prize. They turn slowly, unless told to stand still.</summary>
    public static Widget Sunburst(
        this SceneObject parent, float x, float y, float diameter, Color color, bool turns = true)
    {
        const float SecondsPerTurn = 24;
        var burst = parent.Box("Sunburst", x, y, diameter, diameter);
        burst.Plate(Art.Glow, 0, 0, diameter * 0.8f, diameter * 0.8f).Color = color;
        var rays = burst.Plate(Art.Sunburst, 0, 0, diameter, diameter);
        rays.Color = color;
        if (turns)
            rays.Widget.Loop(SecondsPerTurn, (turning, share) => turning.Tilt(-360 * share));

        return burst;
    }

    /// <summary>Lets the widget drift up and down about where it stands.</summary>
    public static Widget Bob(this Widget widget, float reach = 8, float seconds = 2.4f)
    {
        var rest = widget.AnchoredPosition;
        return widget.Loop(seconds, (bobbing, share) =>
            bobbing.AnchoredPosition = rest + Vector2.UnitY * reach * MathF.Sin(share * MathF.Tau));
    }

    /// <summary>Poses the widget over and over while it is shown, for a share of the seconds from 0 to 1.</summary>
    public static Widget Loop(this Widget widget, float seconds, Action<Widget, float> pose)
    {
        const string State = "Loop";
        widget.Add(new Animator(new AnimatorState(State, seconds, share => pose(widget, share), Loops: true))
        {
            RestState = State,
        });
        return widget;
    }

    /// <param name="degrees">Anticlockwise.</param>
    public static void Tilt(this Widget widget, float degrees) =>
        widget.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
}
