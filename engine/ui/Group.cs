namespace Tandrove.Engine;

/// <summary>Multiplies a colour into every graphic of the interface on its object and below it.</summary>
public abstract class Tinter : Behaviour
{
    protected internal abstract Color Tint { get; }
}

/// <summary>Fades, or deafens, a whole branch of the interface.</summary>
public sealed class Group : Tinter
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the branch still stops the pointer, but nothing in it answers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the branch.</summary>
    public bool CatchesPointer { get; set; } = true;

    protected internal override Color Tint => Color.White.Faded(Math.Min(Alpha, 1));
}
