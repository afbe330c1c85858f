/// <summary>The keys of the save store.</summary>
public enum SaveKey { None, BoosterCount, BoosterUnlockStatus, TutorialStatus }

/// <summary>The boosters in stock and those unlocked, both saved at every change, and those in use just now.</summary>
public static class BoosterManager
{
    private const int DeveloperStock = 1000;

    static BoosterManager() => ProcessState.OnReset(() =>
        (BOOSTER_COUNT, BOOSTER_UNLOCK_STATUS, USING_STATUS) =
            (CreateDictionary(), CreateUnlockStatusDictionary(), NoneInUse()));

    public static Dictionary<BoosterType, int> BOOSTER_COUNT { get; private set; } = CreateDictionary();
    public static Dictionary<BoosterType, bool> BOOSTER_UNLOCK_STATUS { get; private set; } =
        CreateUnlockStatusDictionary();
    public static List<bool> USING_STATUS { get; private set; } = NoneInUse();

    public static void Init()
    {
        USING_STATUS = NoneInUse();
        BOOSTER_COUNT = Load(SaveKey.BoosterCount, CreateDictionary());
        BOOSTER_UNLOCK_STATUS = Load(SaveKey.BoosterUnlockStatus, CreateUnlockStatusDictionary());
    }

    public static bool IsUnlocked(BoosterType type) => BOOSTER_UNLOCK_STATUS[type];

    public static int GetCount(BoosterType type) => BOOSTER_COUNT[type];

    public static void Unlock(BoosterType type)
    {
        BOOSTER_UNLOCK_STATUS[type] = true;
        SaveStatus();
    }

    public static void AddBooster(BoosterType type, int amount)
    {
        BOOSTER_COUNT[type] = int.CreateSaturating((long)GetCount(type) + amount);
        SaveCount();
    }

    /// <summary>False, with nothing spent, when the booster is in use or none is left.</summary>
    /// <param name="checkRemain">False for a use that was just bought, which needs no stock.</param>
    /// <param name="customAction">Starts the effect.</param>
    public static bool UseBooster(BoosterType type, bool checkRemain, Action<BoosterType>? customAction)
    {
        // An extra slot is never stocked, and is done at once.
        if (type != BoosterType.AddSlot)
        {
            if (type.IsUsing() || (checkRemain && GetCount(type) <= 0))
                return false;

            type.Use(true);
            BOOSTER_COUNT[type] = Math.Max(GetCount(type), 1) - 1;
            SaveCount();
        }

        customAction?.Invoke(type);
        TrackingCenter.LogBoosterUsed(type, LevelController.CURRENT_LEVEL);
        return true;
    }

    /// <summary>The use that comes with an unlock: it touches no stock and is not reported.</summary>
    public static void UseFreeBooster(BoosterType type, Action<BoosterType>? customAction)
    {
        if (type.IsUsing())
            return;

        type.Use(true);
        customAction?.Invoke(type);
    }

    public static void SaveStatus() => SaveStore.Save(nameof(SaveKey.BoosterUnlockStatus), BOOSTER_UNLOCK_STATUS);

    public static void SaveCount() => SaveStore.Save(nameof(SaveKey.BoosterCount), BOOSTER_COUNT);

    /// <summary>For developers. The unlocks are saved only with the next real one.</summary>
    public static void UnlockAll()
    {
        foreach (var type in Enum.GetValues<BoosterType>())
        {
            BOOSTER_UNLOCK_STATUS[type] = true;
            AddBooster(type, DeveloperStock);
            EventDispatcher.Instance.PostEvent(EventID.UnlockBooster, type);
        }
    }

    private static Dictionary<BoosterType, int> CreateDictionary() => ForEveryType(1);

    private static Dictionary<BoosterType, bool> CreateUnlockStatusDictionary() => ForEveryType(false);

    private static List<bool> NoneInUse() => [.. ForEveryType(false).Values];

    private static Dictionary<BoosterType, T> ForEveryType<T>(T value) =>
        Enum.GetValues<BoosterType>().ToDictionary(type => type, _ => value);

    // Laid over the defaults, so that a booster which the file lacks still has its entry.
    private static Dictionary<BoosterType, T> Load<T>(SaveKey key, Dictionary<BoosterType, T> values) =>
        SaveStore.LoadEntries(key.ToString(), values);
}
