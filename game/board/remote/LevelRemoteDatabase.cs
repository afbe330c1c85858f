/*
 * Keeps the batch count, the highest level index and each batch's text in one JSON service,
 * unencrypted, with every access passing through Save or Load.
 */
using Tarvo.DataService;

/// <summary>The remote level store's files. A value that cannot be read answers its default.</summary>
public static class LevelRemoteDatabase
{
    private static readonly JsonDataService DataService = new();

    public static int NumberOfBatches
    {
        get => Load(nameof(NumberOfBatches), 0);
        set => Save(nameof(NumberOfBatches), value);
    }

    public static int MaxLevelReached
    {
        get => Load(nameof(MaxLevelReached), 1);
        set => Save(nameof(MaxLevelReached), value);
    }

    public static string GetBatches(int index) => Load($"Batches_{index}", "");

    public static void SetBatches(int index, string value) => Save($"Batches_{index}", value);

    /// <summary>
    /// Property names reach this through nameof, so renaming a property changes its key and leaves
    /// the saved value behind.
    /// </summary>
    private static string KeyOf(string name) => "LevelRemoteDatabase_" + name;

    private static void Save<T>(string name, T value) => DataService.SaveData(KeyOf(name), value, encrypted: false);

    /// <summary>
    /// The ?? replaces only null, so an int gets its fallback only through an exception.
    /// </summary>
    private static T Load<T>(string name, T fallback)
    {
        try
        {
            return DataService.LoadData<T>(KeyOf(name), encrypted: false) ?? fallback;
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}
