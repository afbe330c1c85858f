namespace Framework.DesignPattern.Singleton;

/// <summary>A manager of which there is one: the first to wake. Later ones destroy their own object.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>, new()
{
    public bool keepAlive;

    private static T? _instance;

    static Singleton() => ProcessState.OnReset(() => _instance = null);

    /// <summary>Makes a manager when none has woken, so a scene must wake its own before anything asks.</summary>
    public static T Instance =>
        _instance is { IsAlive: true } ? _instance : _instance = new SceneObject(typeof(T).FullName!).Add<T>();

    protected override void OnWake()
    {
        if (_instance is { IsAlive: true } && _instance != this)
        {
            Common.LogWarning($"SingleAccessPoint, Destroy duplicate instance {Owner} of {_instance.Owner}", Owner);
            Owner.Destroy();
            return;
        }

        _instance = (T)this;
        Owner.IsKeptAcrossScenes |= keepAlive;
        Common.Log("SingleAccessPoint instance found " + typeof(T).Name);
    }
}
