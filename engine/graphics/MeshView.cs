namespace Tandrove.Engine;

/// <summary>Shows a lit mesh at its object.</summary>
public sealed class MeshView(Mesh mesh) : Behaviour
{
    private static readonly Material Unpainted = new(Color.White);

    private Material? _ownMaterial;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Usually shared: a change to it shows on every view that has it.</summary>
    public Material Material { get; set; } = Unpainted;

    /// <summary>The view's material, first replaced by a copy of its own if it was a shared one.</summary>
    public Material OwnMaterial
    {
        get
        {
            _ownMaterial ??= new Material(Color.White);
            if (Material != _ownMaterial)
                _ownMaterial.CopyFrom(Material);

            return Material = _ownMaterial;
        }
    }

    /// <summary>
    /// Scenery stands still and lies behind all that moves, so a renderer may draw it once and keep it.
    /// </summary>
    public bool IsScenery { get; init; }

    internal static Roster<MeshView> Shown { get; } = new();

    protected internal override void OnEnable() => Shown.Add(this);

    protected internal override void OnDisable() => Shown.Remove(this);
}
