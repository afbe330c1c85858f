namespace Framework.DataObject;

/// <summary>A table of data that the data storage publishes as its class's static instance.</summary>
public abstract class ScriptableObjectInstance
{
    public abstract void Init();
}
