/// <summary>The stored preferences that hold the player's progress.</summary>
public static class PrefAccess
{
    public const string LEVEL_KEY = "LAST_LEVEL";
    public const string COIN_KEY = "COIN";
    public const string LIFE_KEY = "LIFE";
    public const string IS_SHOWN_TUT = "IS_SHOW_TUT";

    /// <summary>
    /// The floor of 1 covers a missing value as well as a stored zero or negative one, so a caller
    /// can use the result as a level number unchecked.
    /// </summary>
    public static int GetLastLevel() => Math.Max(1, Preferences.GetInt(LEVEL_KEY, 1));

    public static void SaveLastLevel(int level) => Preferences.Set(LEVEL_KEY, level);

    public static int GetCoin() => Preferences.GetInt(COIN_KEY);

    /// <summary>
    /// Until a life count is stored, the answer is the configured maximum, read afresh at each
    /// call.
    /// </summary>
    public static int GetLife() => Preferences.GetInt(LIFE_KEY, Config.GameConfig.maxLife);

    public static bool IsShownTut() => Preferences.GetInt(IS_SHOWN_TUT) == 1;

    public static void ShowTutComplete() => Preferences.Set(IS_SHOWN_TUT, 1);
}
