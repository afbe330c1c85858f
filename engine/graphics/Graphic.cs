namespace Tandrove.Engine;

/// <summary>
/// Something flat, drawn in its object's x-y plane: a picture, a text, a skeleton, particles. Under a canvas it is part
/// of the interface; anywhere else it stands in the world, and is seen the right way round when looking along its z.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>In the interface: the pointer stops at its widget's rectangle, however transparent it is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>
    /// In the world: drawn over everything there, instead of being hidden by the meshes in front of it.
    /// </summary>
    public bool IsOverlay { get; set; }

    /// <summary>In the world: a higher order is drawn later.</summary>
    public int Order { get; set; }

    /// <summary>The object as a widget, which it must be for all that fills a rectangle.</summary>
    public Widget Widget => (Widget)Owner;

    internal static Roster<Graphic> InWorld { get; } = new();

    protected internal abstract void Paint(Painter painter);

    protected internal override void OnEnable()
    {
        if (Owner.FindAbove<Canvas>() == null)
            InWorld.Add(this);
    }

    protected internal override void OnDisable() => InWorld.Remove(this);
}
