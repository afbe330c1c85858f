namespace Framework.DataObject;

/// <summary>Publishes the data tables. No sound can play and no sprite be looked up before it has woken.</summary>
public sealed class DataStorage : Singleton<DataStorage>
{
    public ScriptableObjectInstance[] dataObjects = [];

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var dataObject in dataObjects)
            dataObject.Init();
    }
}
