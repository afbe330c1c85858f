/// <summary>The level being played, counted from 1. Only a win stores it.</summary>
public static class LevelController
{
    public static int CURRENT_LEVEL = 1;

    static LevelController() => ProcessState.OnReset(() => CURRENT_LEVEL = 1);

    public static void Init() => CURRENT_LEVEL = PrefAccess.GetLastLevel();

    public static void SaveLevel() => PrefAccess.SaveLastLevel(CURRENT_LEVEL);

    public static void OnWin()
    {
        // The last level there can be is played again, rather than wrap round to a negative one.
        CURRENT_LEVEL = int.CreateSaturating(CURRENT_LEVEL + 1L);
        SaveLevel();
    }
}
