namespace Tandrove.Engine;

/// <summary>Lays a soft shadow on the ground: that of an upright rounded box standing at its object.</summary>
/// <param name="size">The box's width, height and length in the object's own space.</param>
/// <param name="cornerRadius">Half the width gives a round shadow.</param>
public sealed class ShadowCaster(Vector3 size, float cornerRadius) : Behaviour
{
    public Vector3 Size { get; set; } = size;
    public float CornerRadius { get; set; } = cornerRadius;

    internal static Roster<ShadowCaster> Shown { get; } = new();

    protected internal override void OnEnable() => Shown.Add(this);

    protected internal override void OnDisable() => Shown.Remove(this);
}
