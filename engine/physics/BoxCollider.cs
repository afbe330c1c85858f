namespace Tandrove.Engine;

/// <summary>A box, in its object's own space, that casts can hit while it is running.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Behaviour
{
    public Vector3 Size { get; set; } = size;
    public Vector3 Center { get; set; } = center;

    public OrientedBox WorldBox => new(Owner.ToWorld(Center), Vector3.Abs(Size * Owner.Scale) / 2, Owner.Rotation);

    internal static Roster<BoxCollider> Solid { get; } = new();

    protected internal override void OnEnable() => Solid.Add(this);

    protected internal override void OnDisable() => Solid.Remove(this);
}
