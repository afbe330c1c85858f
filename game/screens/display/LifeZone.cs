/// <summary>The heart with its count, the time to the next life, and the way to the life offer.</summary>
public sealed class LifeZone : Behaviour
{
    private const float FloatOffset = -60;
    private const float FloatSeconds = 0.5f;

    /// <summary>
    /// Holds the displays and not the zones. Each display's ForceUpdate leads back to its zone, so
    /// a whole zone is still refreshed.
    /// </summary>
    public static readonly List<LifeDisplay> LIST = [];

    public FloatingTextHeart floatingText = null!;
    public LifeDisplay lifeDisplay = null!;
    public Button? buyLife;
    public Image heartIcon = null!;
    public Image plusBtn = null!;
    public TimeCountdown cdTime = null!;

    static LifeZone() => ProcessState.OnReset(LIST.Clear);

    public static void ForceUpdate() => LIST.ForEach(display => display.ForceUpdate());

    /// <summary>Has a countdown read the life store's time, so that every clock of lives tells the same.</summary>
    public static void ShowStoreTime(TimeCountdown clock)
    {
        clock.newLogic = true;
        // This number and the text below choose by the same INFINITY flag and must stay in step:
        // the clock uses the number to tell whether the time is up, and the text for what it shows
        // until then.
        clock.GetTimeDouble = () => LifeManager.INFINITY ? LifeManager.INFINITY_TIME_REMAIN : LifeManager.TIME_REMAIN;
        clock.GetTime = () =>
            LifeManager.INFINITY ? LifeManager.GetInfinityTimeRemain() : LifeManager.GetRechargeTimeRemain();
    }

    public void UpdateLifeText()
    {
        Log.Info($"Update {Owner}");
        // Endless lives are tested first, so their heart wins even when the count is also full.
        heartIcon.Sprite = LifeManager.INFINITY ? SpriteStorage.GetHeartInfinitySprite()
            : LifeManager.IsFull() ? SpriteStorage.GetHeartMaxSprite()
            : SpriteStorage.GetNormalHeart();
        lifeDisplay.UpdateLifeText();
        plusBtn.SetActive(!LifeManager.IsFull());
    }

    /// <summary>
    /// Shows the loss only; the stored number of lives is not touched.
    /// </summary>
    public void UseLife() => floatingText.DoAnimation(FloatOffset, FloatSeconds, "-1");

    /// <summary>
    /// A minus sign comes with the number itself, so only a gain needs its sign added: 2 reads
    /// "+2", -1 reads "-1" and 0 reads "0".
    /// </summary>
    public Sequence LifeChange(int amount) =>
        floatingText.DoAnimation(FloatOffset, FloatSeconds, amount > 0 ? $"+{amount}" : $"{amount}");

    protected override void OnEnable() => UpdateLifeText();

    protected override void OnStart()
    {
        // Paired with the removal in OnDestroy, so a zone that is merely disabled is still
        // refreshed by ForceUpdate.
        LIST.Add(lifeDisplay);
        this.ListenWhileAlive(EventID.UpdateLife, OnUpdateLife);
        buyLife?.Clicked += OnBuyLifeClick;
        UpdateLifeText();
        ShowStoreTime(cdTime);
    }

    protected override void OnDestroy() => LIST.Remove(lifeDisplay);

    private void OnBuyLifeClick()
    {
        // With full lives there is nothing to buy and the click does nothing, in step with the
        // plus, which is hidden then.
        if (!LifeManager.IsFull())
            this.PostEvent(EventID.BuyLife, true);
    }

    private void OnUpdateLife(object? _) => lifeDisplay.UpdateLifeText(LifeManager.LifeCount);
}
