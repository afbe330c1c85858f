namespace Tandrove.Engine;

/// <summary>A named node of the world: it has a pose, children, and behaviours that give it meaning.</summary>
public partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private bool _active = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        IsUnderConstruction = World.Enrol(this);
        ActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; } = Layer.Default;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>False from the moment of <see cref="Destroy"/>. Lookups treat such an object as absent.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivation();
        }
    }

    /// <summary>The object and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>A root with this set outlives its scene.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    internal bool IsUnderConstruction { get; set; }

    private List<SceneObject> Siblings => Parent?._children ?? World.RootList;

    private bool ShouldBeActive => _active && IsAlive && !IsUnderConstruction && (Parent?.ActiveInScene ?? true);

    /// <summary>Moves the object to the end of another's children, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put below itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);

        RefreshActivation();
    }

    /// <summary>Makes the object the last of its siblings, which in the interface is the one on top.</summary>
    public void MoveToEnd()
    {
        if (Siblings.Remove(this))
            Siblings.Add(this);
    }

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Switches the object and all below it off at once, and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        _active = false;
        RefreshActivation();
        MarkDead();
        World.RemoveAtFrameEnd(this);
    }

    public override string ToString() => Name;

    internal void Detach() => Siblings.Remove(this);

    private protected virtual void OnParentChanged() => InvalidatePose();

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in _children)
            child.MarkDead();
    }
}
