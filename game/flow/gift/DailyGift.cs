using System.Globalization;

/// <summary>The hourly claim and the ladder of daily steps. A claim moves these counters and pays nothing.</summary>
public static class DailyGift
{
    public const string LastOpenKey = "LastOpenDaily";
    public const string TimeEarnHourRewardKey = "TimeEarnHourReward";
    public const string CurrentStepKey = "DailyCurrentStep";

    /// <summary>Stands for "never".</summary>
    public static readonly DateTime DefaultTime = new(2020, 1, 1);

    static DailyGift() => ProcessState.OnReset(() =>
    {
        LastOpen = LastTimeEarnHourReward = default;
        (TimeEarnHourRewardRemain, CurrentStep) = (default, 0);
        OnHourRewardAvailable = OnClaimStepReward = null;
    });

    public static event Action? OnHourRewardAvailable;

    public static event Action? OnClaimStepReward;

    public static DateTime LastOpen { get; private set; }
    public static DateTime LastTimeEarnHourReward { get; private set; }
    public static TimeSpan TimeEarnHourRewardRemain { get; private set; }

    /// <summary>How many steps were claimed today, and so the index of the one that can be claimed next.</summary>
    public static int CurrentStep { get; private set; }

    private static TimeSpan Interval => TimeSpan.FromMinutes(Config.GameConfig.timeBetweenHourReward);

    public static void OpenPopup()
    {
        LastOpen = StoredTime(LastOpenKey) ?? DefaultTime;
        CalculateTime();
        LastOpen = StoreNow(LastOpenKey);
    }

    public static void CalculateTime()
    {
        LastTimeEarnHourReward = StoredTime(TimeEarnHourRewardKey) ?? LastTimeEarnHourReward;
        var elapsed = Clock.Now - LastTimeEarnHourReward;
        TimeEarnHourRewardRemain = elapsed >= Interval ? TimeSpan.Zero : Interval - elapsed;
        CurrentStep = Preferences.GetInt(CurrentStepKey);
        if (LastOpen >= Clock.Now.Date)
            return;

        // The new day counts as opened from here on, or every resume would begin it again.
        ResetStatus();
        LastOpen = StoreNow(LastOpenKey);
    }

    public static void ResetStatus()
    {
        Log.Info("Reset");
        (LastTimeEarnHourReward, TimeEarnHourRewardRemain, CurrentStep) = (DefaultTime, TimeSpan.Zero, 0);

        // Left in the store, last night's claim would bring its countdown back at the next show.
        Preferences.Remove(TimeEarnHourRewardKey);
        SaveCurrentStep();
    }

    /// <summary>Counts one physics step off the hourly wait.</summary>
    public static void UpdateStatus()
    {
        if (HourRewardAvailable())
            return;

        TimeEarnHourRewardRemain -= TimeSpan.FromSeconds(Clock.PhysicsDelta);
        if (!HourRewardAvailable())
            return;

        TimeEarnHourRewardRemain = TimeSpan.Zero;
        OnHourRewardAvailable?.Invoke();
    }

    public static void EarnHourReward() =>
        (LastTimeEarnHourReward, TimeEarnHourRewardRemain) = (StoreNow(TimeEarnHourRewardKey), Interval);

    public static void EarnStepReward()
    {
        CurrentStep++;
        OnClaimStepReward?.Invoke();
        SaveCurrentStep();
    }

    public static void SaveCurrentStep() => Preferences.Set(CurrentStepKey, CurrentStep);

    public static bool HourRewardAvailable() => TimeEarnHourRewardRemain <= TimeSpan.Zero;

    public static string GetHourTimeRemain() => Util.ParseToString(TimeEarnHourRewardRemain);

    /// <summary>In minutes.</summary>
    public static double GetHourTimeRemainDouble() => TimeEarnHourRewardRemain.TotalMinutes;

    /// <summary>A date that does not parse reads as absent.</summary>
    private static DateTime? StoredTime(string key)
    {
        try
        {
            return Preferences.Has(key) ? Util.ParseDateTime(Preferences.GetText(key), PrefInfo.DateFormat) : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static DateTime StoreNow(string key)
    {
        var now = Clock.Now;
        Preferences.Set(key, now.ToString(PrefInfo.DateFormat, CultureInfo.InvariantCulture));
        return now;
    }
}
