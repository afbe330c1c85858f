// What lives would need if they could run out. Play never reaches it.
public sealed partial class LifeManager
{
    public static double GetRechargeTime() => TIME_REMAIN;

    public static bool IsAvailable() => true;

    public static bool HasRecord(string key) => Preferences.Has(key);

    public static void CancelInfinity()
    {
        (INFINITY, INFINITY_TIME_REMAIN) = (false, 0);
        CancelInfinityAction?.Invoke();
    }

    public static void InfinityCheck()
    {
        INFINITY_TIME_REMAIN = IN_TIME - (Clock.Now - LAST_TIME_INFINITY).TotalMinutes;
        INFINITY |= INFINITY_TIME_REMAIN > 0;
    }

    /// <summary>Grants the lives that came due while the game was closed.</summary>
    public static void OfflineHealCheck()
    {
        var elapsed = (Clock.Now - LAST_RECHARGE_TIME).TotalMinutes;
        Recharge(RechargeMinutes == 0 ? 0 : (int)elapsed / RechargeMinutes, raiseEvent: true, resetTimeCount: true);
        TIME_REMAIN = IsFull() || RechargeMinutes == 0 ? 0 : RechargeMinutes - elapsed % RechargeMinutes;
        if (TIME_REMAIN <= 0)
            Recharge(1, raiseEvent: true, resetTimeCount: true);
    }
}
