/// <summary>
/// Idle instances of one template, found by anyone who holds the same reference. It fills when it is enabled, and
/// grows to the largest number that was ever in use at once.
/// </summary>
public sealed class AddressablePool : Behaviour
{
    public AssetRef reference = null!;
    public int quantity;
    public bool isReady;

    private static readonly Dictionary<AssetRef, AddressablePool> _availablePools = [];

    private readonly Stack<SceneObject> pool = new();

    static AddressablePool() => ProcessState.OnReset(_availablePools.Clear);

    public static AddressablePool? GetPool(AssetRef reference) => _availablePools.GetValueOrDefault(reference);

    public static bool AllDone() => _availablePools.Values.All(each => each.isReady);

    /// <summary>Takes from the pool of a template that the scene is known to keep.</summary>
    public static SceneObject TakeFrom(AssetRef reference, SceneObject? parent, bool active) =>
        GetPool(reference)?.Take(parent, active)
        ?? throw new InvalidOperationException($"No pool of \"{reference.Key}\" is ready.");

    /// <summary>An instance under the parent, in the world pose that it had; none until the pool has filled.</summary>
    public SceneObject? Take(SceneObject? parent, bool active)
    {
        if (!isReady)
            return null;

        var instance = pool.Count > 0 ? pool.Pop() : CreateIdle();
        instance.SetParent(parent);
        instance.Active = active;
        return instance;
    }

    public void Return(SceneObject go)
    {
        if (!go.IsAlive || pool.Contains(go))
            return;

        pool.Push(go);
        go.SetParent(Owner);
        go.Active = false;
    }

    public void Active(bool status) => Owner.Active = status;

    protected override void OnEnable()
    {
        if (!_availablePools.TryAdd(reference, this))
            throw new InvalidOperationException($"There is a pool of \"{reference.Key}\" already.");

        for (var i = 0; i < quantity; i++)
            pool.Push(CreateIdle());

        isReady = true;
    }

    protected override void OnDisable()
    {
        // One that was refused as a duplicate must leave the first one registered.
        if (GetPool(reference) == this)
            _availablePools.Remove(reference);

        while (pool.TryPop(out var idle))
            idle.Destroy();
    }

    // Switched off within the build, so that it wakes only when it is first put to use.
    private SceneObject CreateIdle() => World.Build(() =>
    {
        var instance = Assets.Instantiate(reference, Owner);
        instance.Active = false;
        return instance;
    });
}
