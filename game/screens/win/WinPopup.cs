/// <summary>Pays for a won level with a flight of coins, and starts the next level once it has closed.</summary>
public sealed partial class WinPopup : Panel
{
    /// <summary>
    /// The number of coins is the same for every reward. CountedSoFar spreads the amount over them.
    /// </summary>
    private const int FlyingCoins = 15;
    private const float CoveredSeconds = 2.5f;

    public Skeleton victory = null!;
    public ParticleEmitter confetti = null!;
    public Widget rewardZone = null!;
    public Button nextButton = null!;
    public Button rewardButton = null!;
    public Button closeButton = null!;
    public Label levelText = null!;
    public Label rewardText = null!;
    public Label adsRewardText = null!;
    public CoinZone coinZone = null!;
    public AssetRef coinEffectRef = null!;
    public Widget spawnCoinPosNormal = null!;
    public Widget spawnCoinPosAds = null!;
    public Widget targetCoinPos = null!;

    public override void PostInit()
    {
        nextButton.Clicked += OnNextButtonClicked;
        rewardButton.Clicked += OnRewardButtonClicked;
        closeButton.Clicked += OnCloseButton;
        // The next level hangs on the popup's disappearance, so claiming a reward and pressing the
        // close button both lead to it.
        popupEffect!.onDisappearComplete += NextAction;
        popupEffect.onAppearComplete += CongratulationProcess;
    }

    public override void Setup(object? data)
    {
        // The win has moved the counter on already.
        levelText.Text = $"Level {LevelController.CURRENT_LEVEL - 1}";
        rewardText.Text = $"{Config.GameplayConfig.rewardPerLevel}";
        adsRewardText.Text = $"{Config.GameplayConfig.adsRewardPerLevel}";
        victory.ClearTracks();
        // Claim locks both buttons and does not unlock them, so each showing has to do it.
        AllowClaims(true);
    }

    protected override void OnEnable() => GameController.GAME_STATE = GameState.EndGame;

    // The popup may close before the last coin has landed and brought the counters up to date.
    protected override void OnDisable() => CoinDisplay.ForceUpdate();

    /// <summary>How much of the reward the counter shows. The remainder comes with the last coin.</summary>
    private static int CountedSoFar(int reward, int landed) =>
        landed < FlyingCoins ? reward / FlyingCoins * landed : reward;

    /// <summary>
    /// The level is read inside the callback, when the transition runs it. The counter already
    /// points at the next level by then, so nothing is added.
    /// </summary>
    private static void NextAction() => GameController.TryTransition(
        () => GameController.PlayLevel(LevelController.CURRENT_LEVEL, true), CoveredSeconds);

    /// <summary>
    /// Plays the opening once and then goes over to the loop, starting when the popup has fully
    /// appeared.
    /// </summary>
    private void CongratulationProcess() =>
        victory.PlayAnimation("begin", 0, false, () => victory.PlayAnimation("loop", true));

    private void OnNextButtonClicked() => ClaimNormalReward();

    private void OnRewardButtonClicked() => this.AskForAd(AdType.Rewarded, ClaimAdsReward);

    private void OnCloseButton() => Close();

    private void ClaimNormalReward() => Claim(Config.GameplayConfig.rewardPerLevel, spawnCoinPosNormal, "endgame_win");

    /// <summary>
    /// Without success nothing is locked or paid, so the player can still take the plain reward or
    /// try again.
    /// </summary>
    private void ClaimAdsReward(bool success)
    {
        Log.Info($"Reward win: {success}");
        if (success)
            Claim(Config.GameplayConfig.adsRewardPerLevel, spawnCoinPosAds, "endgame_ad_reward");
    }

    /// <summary>
    /// Pays the whole reward at once. The flight that follows only shows it, so closing the popup
    /// early loses no coins.
    /// </summary>
    private void Claim(int reward, Widget spawnPos, string item)
    {
        // Locked before the coins are added, so that clicks during the flight cannot claim again.
        AllowClaims(false);
        CurrencyManager.AddCoin(reward);
        AudioManager.PlayOneShot(AudioIndex.CoinReward);
        RewardProcess(reward, spawnPos, test: false);
        Till.ReportLevelReward(item, reward);
    }

    private void AllowClaims(bool allowed) => nextButton.Interactable = rewardButton.Interactable = allowed;

    /// <summary>
    /// Flies the coins and moves the counter along with them, but leaves the balance alone. The
    /// test flag only keeps the popup open at the end.
    /// </summary>
    private void RewardProcess(int reward, Widget spawnPos, bool test)
    {
        var landed = 0;
        AttractorEffect.Instance.SpawnObject(
            coinEffectRef, FlyingCoins, spawnPos, targetCoinPos, delay: 0, OnCoinLanded, OnLastCoinLanded,
            overrideScale: 1, isSequence: true, recall: WhileRunning).Forget();

        void OnCoinLanded()
        {
            AudioManager.PlayOneShot(AudioIndex.CoinCollect);
            // The balance already holds the reward, so it is taken off and given back in steps.
            // With a balance of 150 and a reward of 50, the step is 50 / 15 = 3 in whole numbers:
            // the counter shows 103, 106 and so on to 142, and the fifteenth coin brings it to
            // 150. A reward below 15 has a step of 0 and appears all at once.
            coinZone.UpdateCoin(CurrencyManager.Coin - reward + CountedSoFar(reward, ++landed));
        }

        // Closing here leads through onDisappearComplete to the next level.
        void OnLastCoinLanded()
        {
            CoinDisplay.ForceUpdate();
            if (!test)
                Close();
        }
    }
}
