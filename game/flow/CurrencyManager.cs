/// <summary>The player's coins, stored at every change.</summary>
public static class CurrencyManager
{
    static CurrencyManager() => ProcessState.OnReset(() => Coin = 0);

    public static int Coin { get; private set; }

    public static void Init() => Coin = PrefAccess.GetCoin();

    public static void Save() => Preferences.Set(PrefAccess.COIN_KEY, Coin);

    /// <summary>
    /// Negative to spend. There is no lower bound: whoever spends checks the balance first. A sum stops at the largest
    /// value rather than wrap.
    /// </summary>
    public static void AddCoin(int coin)
    {
        Coin = int.CreateSaturating((long)Coin + coin);
        Save();
    }
}
