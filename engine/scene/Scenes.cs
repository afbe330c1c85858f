namespace Tandrove.Engine;

/// <summary>Opens scenes by name. A scene replaces the one before it, but for the objects that are kept.</summary>
public static class Scenes
{
    private static SceneLoad? _loading;

    static Scenes() => ProcessState.OnReset(() => (_loading, ActiveName) = (null, ""));

    public static string ActiveName { get; private set; } = "";

    public static void Open(string name)
    {
        var build = App.Catalogue.SceneBuilder(name);
        World.DestroyScene(sparingKept: true);
        ActiveName = name;
        World.Build(() =>
        {
            build();
            return name;
        });
    }

    /// <summary>Opens a scene at the start of a later frame, as soon as the load allows it.</summary>
    public static SceneLoad Load(string name)
    {
        _ = App.Catalogue.SceneBuilder(name);
        return _loading = new SceneLoad(name);
    }

    internal static void Step()
    {
        if (_loading is not { } load)
            return;

        load.Progress = SceneLoad.HeldProgress;
        if (!load.AllowActivation)
            return;

        _loading = null;
        Guard.Run(load.Name, Open);
        load.Progress = 1;
    }
}
