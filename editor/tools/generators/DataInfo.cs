namespace Tarvo.DataService;

/// <summary>One stored value of a database.</summary>
public sealed class DataInfo
{
    public string name = "";
    public DataType dataType;

    /// <summary>The expression that the accessor answers when nothing can be loaded.</summary>
    public string defaultValue = "default";

    public bool encrypt;

    /// <summary>A row of values, reached by index through a pair of methods.</summary>
    public bool indexy;
}
