/*
 * Holds the lives and their timers in static state, which Fetch overwrites with fixed values.
 * While INFINITY is set, UseLife succeeds before it reaches the count, and IsFull is true whatever
 * the count. Without it, UseLife and Recharge change the count, adjust the minutes to the next
 * life and write everything through SaveData. ClaimInfinity starts or extends a timed period, and
 * its delegate, hooked up at wake, refreshes the LifeZone.
 */
using System.Globalization;

/// <summary>The lives. They are set to infinite at wake and at every resume, so no level ever costs one.</summary>
public sealed partial class LifeManager : Singleton<LifeManager>
{
    public const string DateFormat = PrefInfo.DateFormat;
    public const string LastRechargeKey = "LastRechargeTime";
    public const string LastInfinityKey = "LastInfinityTime";
    public const string InfinityInTime = "InfinityInTime";

    public static bool INFINITY;
    public static bool IsReady;
    public static bool RewardInfinityLife;
    public static DateTime LAST_RECHARGE_TIME;
    public static DateTime LAST_TIME_INFINITY;

    /// <summary>Minutes to the next life.</summary>
    public static double TIME_REMAIN;

    public static double RECHARGE_TIME_REMAIN;

    /// <summary>Minutes of infinite lives left.</summary>
    public static double INFINITY_TIME_REMAIN;

    /// <summary>The whole length of the infinite period, in minutes.</summary>
    public static double IN_TIME;

    public static ClaimInfinityDelegate? ClaimInfinityAction;
    public static CancelInfinityDelegate? CancelInfinityAction;

    /// <summary>
    /// UseLife does not read it while INFINITY is set, but GameController.CheckWarning shows its
    /// panel only if the count is not 0.
    /// </summary>
    private const int HeldLives = 1000;

    static LifeManager() => ProcessState.OnReset(() =>
    {
        INFINITY = IsReady = RewardInfinityLife = false;
        LAST_RECHARGE_TIME = LAST_TIME_INFINITY = default;
        TIME_REMAIN = RECHARGE_TIME_REMAIN = INFINITY_TIME_REMAIN = IN_TIME = LifeCount = 0;
        (ClaimInfinityAction, CancelInfinityAction) = (null, null);
    });

    public delegate void ClaimInfinityDelegate();

    public delegate void CancelInfinityDelegate();

    public static int LifeCount { get; set; }

    private static int MaxLife => Config.GameConfig.maxLife;
    private static int RechargeMinutes => Config.GameConfig.timeRechargeLife;

    /// <summary>
    /// Reads nothing from the store, and leaves the minutes and the dates as they are.
    /// </summary>
    public static void Fetch() => (LifeCount, INFINITY, IsReady) = (HeldLives, true, true);

    public static bool IsFull() => INFINITY || LifeCount >= MaxLife;

    public static bool UseLife()
    {
        if (INFINITY)
            return true;
        if (LifeCount < 1)
            return false;

        // Compares the count before the loss, so only a loss from full starts the wait. With a
        // maximum of 5, going from 5 to 4 sets the timer, and from 4 to 3 leaves it running.
        if (LifeCount-- == MaxLife)
            TIME_REMAIN = RechargeMinutes;
        // Must come before SaveData, which writes this key; once it is stored, later uses leave
        // the time alone.
        if (!HasRecord(LastRechargeKey))
            LAST_RECHARGE_TIME = Clock.Now;

        SaveData();
        LifeZone.ForceUpdate();
        return true;
    }

    public static void Recharge(int life, bool raiseEvent, bool resetTimeCount)
    {
        if (life == 0)
            return;

        LAST_RECHARGE_TIME = Clock.Now;
        // A count above the maximum comes down to it. IsFull below has to see the new count, so
        // that a full stock shows no wait.
        LifeCount = Math.Min(LifeCount + life, MaxLife);
        if (resetTimeCount)
            TIME_REMAIN = IsFull() ? 0 : RechargeMinutes;

        SaveData();
        if (raiseEvent)
            EventDispatcher.Instance.PostEvent(EventID.RechargeLife);
    }

    /// <param name="inTime">Minutes, added to a period that is running.</param>
    public static void ClaimInfinity(double inTime)
    {
        // A running period keeps its start and grows. After 10 of 30 minutes, claiming 15 gives 20
        // + 15 = 35 left and a length of 45, which agrees with InfinityCheck: 45 - 10 = 35.
        if (!INFINITY)
            (INFINITY_TIME_REMAIN, IN_TIME, LAST_TIME_INFINITY) = (0, 0, Clock.Now);

        INFINITY_TIME_REMAIN += inTime;
        IN_TIME += inTime;
        (INFINITY, LifeCount) = (true, MaxLife);
        ClaimInfinityAction?.Invoke();
        SaveData();
    }

    public static void GrantDefaultInfinityLife()
    {
        // Adds no minutes; it sets the flag that keeps CheckInfinity from showing its panel.
        RewardInfinityLife = true;
        Preferences.Set("GrantInfinity", 1);
    }

    /// <summary>
    /// The minutes left are not stored, since InfinityCheck works them out from the length and the
    /// start. The invariant culture keeps the dates in one form whatever the device's language.
    /// </summary>
    public static void SaveData()
    {
        Preferences.Set(PrefAccess.LIFE_KEY, LifeCount);
        Preferences.Set(LastRechargeKey, LAST_RECHARGE_TIME.ToString(DateFormat, CultureInfo.InvariantCulture));
        Preferences.Set(InfinityInTime, (float)IN_TIME);
        Preferences.Set(LastInfinityKey, LAST_TIME_INFINITY.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    public static string GetInfinityTimeRemain() => Util.ParseToString(TimeSpan.FromMinutes(INFINITY_TIME_REMAIN));

    public static string GetRechargeTimeRemain() => Util.ParseToString(TimeSpan.FromMinutes(TIME_REMAIN));

    protected override void OnWake()
    {
        base.OnWake();
        Fetch();
        ClaimInfinityAction += LifeZone.ForceUpdate;
        CancelInfinityAction += LifeZone.ForceUpdate;
    }

    protected override void OnPause(bool paused)
    {
        // Called on pausing and on resuming; only resuming sets the lives again.
        if (paused)
            return;

        Fetch();
        LifeZone.ForceUpdate();
    }
}
