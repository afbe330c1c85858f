public sealed partial class WinPopup
{
    private const int TestReward = 10;
    private const float RevealSeconds = 0.5f;
    private const float NextButtonDelay = 1.5f;

    /// <summary>A flight of coins that pays nothing and leaves the popup open.</summary>
    public void ClaimTest() => RewardProcess(TestReward, spawnCoinPosNormal, test: true);

    /// <summary>Reveals the advertisement's reward first, and the plain one after a pause.</summary>
    public Sequence ShowButton()
    {
        rewardButton.Owner.LocalScale = rewardZone.LocalScale = nextButton.Owner.LocalScale = Vector3.Zero;
        return new Sequence()
            .Then(rewardButton.Owner.ScaleTo(1, RevealSeconds).Eased(Ease.OutBack)
                .OnStart(() => rewardButton.SetActive(true)))
            .With(rewardZone.ScaleTo(1, RevealSeconds).Eased(Ease.OutQuad))
            .Then(nextButton.Owner.ScaleTo(1, RevealSeconds).Eased(Ease.OutBack).After(NextButtonDelay))
            .TiedTo(WhileRunning);
    }
}
