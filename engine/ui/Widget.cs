namespace Tandrove.Engine;

/// <summary>
/// An object with a rectangle, laid out against its parent's. Anchors and pivot are shares of a rectangle, from its
/// bottom left. Under a canvas, a widget's world position is in pixels of the screen.
/// </summary>
public sealed class Widget : SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;

    public Widget(string name, SceneObject? parent = null)
        : base(name, parent)
    {
        Layer = Layer.UI;
        LayOut();
    }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>Added to the span of the anchors; where they are one point, it is simply the size.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the same share of the anchors' span.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>In the widget's own space, in which the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The rectangle in the world's x and y, for a widget that is not turned.</summary>
    public Rect WorldRect => Rect.Between(
        ToWorld(new Vector3(Rect.Min, 0)).AsVector2(), ToWorld(new Vector3(Rect.Max, 0)).AsVector2());

    private Rect AnchorSpan => (Parent as Widget)?.Rect.Piece(Rect.Between(AnchorMin, AnchorMax)) ?? default;

    /// <summary>Pins the widget to one point of its parent.</summary>
    public Widget Pin(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (AnchorMin, AnchorMax, AnchoredPosition, Size) = (anchor, anchor, position, size);
        return this;
    }

    /// <summary>Pins the widget to the middle of its parent.</summary>
    public Widget Pin(Vector2 position, Vector2 size) => Pin(Middle, position, size);

    /// <summary>Makes the widget fill its parent, less the margins.</summary>
    public Widget Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Size = -margins.BottomLeft - margins.TopRight;
        AnchoredPosition = margins.BottomLeft + Size * Pivot;
        return this;
    }

    public bool Contains(Vector2 screenPoint) =>
        Scale is { X: not 0, Y: not 0 } && Rect.Contains(ToLocal(new Vector3(screenPoint, 0)).AsVector2());

    private protected override void OnMoved() => _anchoredPosition = LocalPosition.AsVector2() - AnchorSpan.At(Pivot);

    private protected override void OnParentChanged() => LayOut();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        LayOut();
    }

    private void LayOut()
    {
        var span = AnchorSpan;
        Place(new Vector3(span.At(Pivot) + _anchoredPosition, LocalPosition.Z));

        var size = span.Size + Size;
        var rect = new Rect(-Pivot * size, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in ChildList)
            (child as Widget)?.LayOut();
    }
}
