/// <summary>Shows the hourly claim, the day's ladder and the time until the ladder starts again.</summary>
public sealed class DailyGiftPopup : Panel
{
    public HourReward hourReward = null!;
    public List<StepReward> stepRewards = [];
    public TimeCountdown resetCd = null!;

    /// <summary>
    /// Measures up to the coming midnight by the game clock: at 21:30 it gives two and a half
    /// hours.
    /// </summary>
    public static string GetTimeRemainToReset() => Util.ParseToString(Clock.Now.Date.AddDays(1) - Clock.Now);

    public override void PostInit()
    {
        resetCd.GetTime = GetTimeRemainToReset;
        // These events are static and would go on holding a destroyed panel, so OnDestroy takes
        // both handlers off again.
        DailyGift.OnHourRewardAvailable += OnHourRewardAvailable;
        DailyGift.OnClaimStepReward += OnClaimStepReward;
    }

    // The screen is kept while it is closed, and time passes meanwhile.
    public override void Setup(object? data)
    {
        // Must come before the recheck: it reloads the stored claim and step, and sets the ladder
        // to 0 if the last opening was before today.
        DailyGift.OpenPopup();
        RecheckStatus();
    }

    protected override void OnPhysicsStep() => DailyGift.UpdateStatus();

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;

        // Works the wait out again from the stored claim time instead of the physics steps
        // counted, and starts a new day if midnight has passed.
        DailyGift.CalculateTime();
        RecheckStatus();
    }

    protected override void OnDestroy()
    {
        DailyGift.OnHourRewardAvailable -= OnHourRewardAvailable;
        DailyGift.OnClaimStepReward -= OnClaimStepReward;
    }

    private void RecheckStatus()
    {
        hourReward.CheckStatus();
        foreach (var (index, step) in stepRewards.Index())
        {
            // With CurrentStep at 2, indexes 0 and 1 are claimed, 2 can be claimed and 3 onwards
            // must wait.
            step.UpdateStatus(index.CompareTo(DailyGift.CurrentStep) switch
            {
                < 0 => DailyStatus.CLAIMED,
                0 => DailyStatus.UNAVAILABLE_CLAIMABLE,
                _ => DailyStatus.UNAVAILABLE,
            });
        }
    }

    private void OnClaimStepReward() => RecheckStatus();

    private void OnHourRewardAvailable() => hourReward.CheckStatus();
}
