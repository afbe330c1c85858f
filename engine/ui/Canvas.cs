namespace Tandrove.Engine;

/// <summary>
/// The top of a tree of widgets, spread over the screen. Within it a later object lies over an earlier one; among
/// canvases, a higher order lies over a lower one.
/// </summary>
public sealed class Canvas(int order = 0) : Behaviour
{
    private static readonly List<Canvas> Shown = [];

    static Canvas() => ProcessState.OnReset(Shown.Clear);

    public int Order => order;

    /// <summary>The camera whose picture the canvas lies over.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A press that this canvas catches does not reach the collider under it either.</summary>
    public bool ShieldsWorld { get; init; }

    /// <summary>Pixels per design unit.</summary>
    public float ScaleFactor
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = 1;

    /// <summary>The graphics that catch the pointer at a screen point, topmost first.</summary>
    public static List<Graphic> HitsAt(Vector2 screenPoint)
    {
        List<Graphic> hits = [];
        foreach (var canvas in Shown)
            CollectHits(canvas.Owner, screenPoint, hits);

        hits.Reverse();
        return hits;
    }

    internal static void PaintAll(Painter painter, List<Quad> target)
    {
        foreach (var canvas in Shown)
            Paint(canvas.Owner, Color.White, painter, target);
    }

    protected internal override void OnWake() => Fit();

    protected internal override void OnEnable() =>
        Shown.Insert(Shown.FindLastIndex(canvas => canvas.Order <= order) + 1, this);

    protected internal override void OnDisable() => Shown.Remove(this);

    private static void Paint(SceneObject node, Color tint, Painter painter, List<Quad> target)
    {
        if (!node.ActiveInScene)
            return;

        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is Tinter { IsRunning: true } tinter)
                tint *= tinter.Tint;
        }

        if (tint.A <= 0)
            return;

        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is Graphic { IsRunning: true } graphic)
                painter.Paint(graphic, tint, target);
        }

        foreach (var child in node.ChildList)
            Paint(child, tint, painter, target);
    }

    private static void CollectHits(SceneObject node, Vector2 point, List<Graphic> hits)
    {
        if (!node.ActiveInScene || node.Find<Group>() is { CatchesPointer: false })
            return;

        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is Graphic { IsRunning: true, CatchesPointer: true } shown && shown.Widget.Contains(point))
                hits.Add(shown);
        }

        foreach (var child in node.ChildList)
            CollectHits(child, point, hits);
    }

    private void Fit()
    {
        ((Widget)Owner).Pin(Screen.Size / 2, Screen.Size / ScaleFactor);
        Owner.LocalScale = new Vector3(ScaleFactor);
    }
}
