namespace Tarvo.DataService;

public interface IDataService
{
    /// <summary>True when the value was written. Otherwise the reason is logged, and the old value is kept.</summary>
    bool SaveData<T>(string relativePath, T data, bool encrypted);

    /// <summary>Throws when there is no value or it cannot be read.</summary>
    T LoadData<T>(string relativePath, bool encrypted);
}
