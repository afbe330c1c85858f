/// <summary>The claim that comes round every hour, with its countdown.</summary>
public sealed class HourReward : Behaviour
{
    public Button claimButton = null!;
    public TimeCountdown timeCountdown = null!;

    /// <summary>
    /// Reads the shared state in DailyGift, so that must be up to date first; the popup calls this
    /// after each recalculation and when the wait runs out.
    /// </summary>
    public void CheckStatus()
    {
        Log.Info("Chjeck status");
        claimButton.Interactable = DailyGift.HourRewardAvailable();
    }

    protected override void OnStart()
    {
        claimButton.Clicked += ClaimHourReward;
        timeCountdown.GetTime = DailyGift.GetHourTimeRemain;
        timeCountdown.GetTimeDouble = DailyGift.GetHourTimeRemainDouble;
        CheckStatus();
    }

    private void ClaimHourReward()
    {
        // Puts the full wait back first, so the check that follows disables the button.
        DailyGift.EarnHourReward();
        CheckStatus();
    }
}
