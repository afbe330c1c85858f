namespace Tandrove.Engine;

public partial class SceneObject
{
    // Shared by nested activations like a stack, so that switching an object allocates nothing.
    private static readonly List<Behaviour> Switching = [];

    private readonly List<Behaviour> _behaviours = [];

    internal List<SceneObject> ChildList => _children;
    internal List<Behaviour> Behaviours => _behaviours;

    /// <summary>Attaches a behaviour. On an active object it wakes at once, unless a builder is at work.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Owner = this;
        _behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    /// <summary>The behaviour that the object is known to carry.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} carries no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first one on this object or below it, active or not.</summary>
    public T? FindBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Those on this object and then below it, depth first, active or not.</summary>
    public List<T> AllBelow<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    internal void RefreshActivation()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        // The whole branch changes before anyone hears of it, because a listener may rearrange the branch.
        var first = Switching.Count;
        SwitchBranch();
        var end = Switching.Count;
        for (var i = first; i < end; i++)
            Switching[i].Refresh();

        Switching.RemoveRange(first, end - first);
    }

    private void SwitchBranch()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = !ActiveInScene;
        Switching.AddRange(_behaviours);
        foreach (var child in _children)
            child.SwitchBranch();
    }

    private void Collect<T>(List<T> found)
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (child.IsAlive == IsAlive)
                child.Collect(found);
        }
    }
}
