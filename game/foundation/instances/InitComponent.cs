public interface IInit
{
    void Init(object? obj);
}

/// <summary>Initialises what lies below it, active or not, so that hidden panels can publish themselves.</summary>
public sealed class InitComponent : Behaviour
{
    public bool initOnAwake;
    public bool initOnStart = true;

    public List<IInit> GetComp() => Owner.AllBelow<IInit>();

    protected override void OnWake()
    {
        if (initOnAwake)
            Init();
    }

    protected override void OnStart()
    {
        if (initOnStart)
            Init();
    }

    private void Init() => GetComp().ForEach(component => component.Init(null));
}
