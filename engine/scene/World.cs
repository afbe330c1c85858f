namespace Tandrove.Engine;

/// <summary>Every object that exists: those of the open scene and those that have outlived an earlier one.</summary>
public static class World
{
    private static readonly Queue<SceneObject> Destroyed = new();
    private static List<SceneObject>? _underConstruction;

    static World() => ProcessState.OnReset(() =>
    {
        RootList.Clear();
        Destroyed.Clear();
    });

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>
    /// Every behaviour of a type, active or not. It walks the whole world, so it is not for every frame.
    /// </summary>
    public static List<T> All<T>()
        where T : class => [.. RootList.Where(root => root.IsAlive).SelectMany(root => root.AllBelow<T>())];

    /// <summary>The first running behaviour of a type.</summary>
    public static T? Find<T>()
        where T : Behaviour => All<T>().Find(behaviour => behaviour.IsRunning);

    /// <summary>
    /// Runs a builder. What it makes sleeps until it returns, so that everything is wired before anything wakes; then
    /// the objects wake from the top down, in the order in which they were made.
    /// </summary>
    public static T Build<T>(Func<T> builder)
    {
        if (_underConstruction != null)
            return builder();

        var made = _underConstruction = [];
        try
        {
            return builder();
        }
        catch
        {
            made.ForEach(part => part.Destroy());
            throw;
        }
        finally
        {
            _underConstruction = null;
            var tops = made.FindAll(part => part.Parent is not { IsUnderConstruction: true });
            made.ForEach(part => part.IsUnderConstruction = false);
            tops.ForEach(top => top.RefreshActivation());
        }
    }

    /// <summary>True when the new object is part of a build.</summary>
    internal static bool Enrol(SceneObject made)
    {
        _underConstruction?.Add(made);
        return _underConstruction != null;
    }

    internal static void RemoveAtFrameEnd(SceneObject destroyed) => Destroyed.Enqueue(destroyed);

    internal static void RemoveDestroyed()
    {
        while (Destroyed.TryDequeue(out var destroyed))
        {
            destroyed.Detach();
            foreach (var behaviour in destroyed.AllBelow<Behaviour>())
                behaviour.Finish();
        }
    }

    internal static void DestroyScene(bool sparingKept)
    {
        // Newest first: what was made later leans on what was made before it.
        foreach (var root in Enumerable.Reverse(RootList).ToList())
        {
            if (!(sparingKept && root.IsKeptAcrossScenes))
                root.Destroy();
        }

        RemoveDestroyed();
    }
}
