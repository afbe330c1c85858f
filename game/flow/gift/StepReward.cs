/// <summary>One step of the daily ladder, claimed by watching an advertisement.</summary>
public sealed class StepReward : Behaviour
{
    public Button claimButton = null!;
    public DailyStatus status;

    public void UpdateStatus(DailyStatus dailyStatus)
    {
        status = dailyStatus;
        CheckStatus();
    }

    public void CheckStatus()
    {
        // A later step stays visible but cannot be pressed, while a claimed one loses its button
        // altogether.
        claimButton.Interactable = status == DailyStatus.UNAVAILABLE_CLAIMABLE;
        claimButton.SetActive(status != DailyStatus.CLAIMED);
    }

    protected override void OnStart() => claimButton.Clicked += ClaimStepReward;

    /// <summary>
    /// Needs a Panel above this object. The step is granted only in the callback, once the ad
    /// reports success.
    /// </summary>
    private void ClaimStepReward() => Owner.FindAbove<Panel>()!.AskForAd(AdType.Rewarded, GrantReward);

    private void GrantReward(bool success)
    {
        if (!success)
            return;

        UpdateStatus(DailyStatus.CLAIMED);
        // Raises CurrentStep and then OnClaimStepReward, on which the popup rechecks its ladder
        // and opens the next step.
        DailyGift.EarnStepReward();
    }
}
