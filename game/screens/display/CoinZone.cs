/// <summary>The coin counter with its icon, which pops and sparkles as flying coins land on it.</summary>
public sealed class CoinZone : Behaviour
{
    private const int FewestSparks = 10;
    private const int MostSparks = 14;

    public Button? buyButton;
    public CoinDisplay coinDisplay = null!;

    /// <summary>Leaves the counter alone when the zone is enabled.</summary>
    public bool updateManually;

    public Widget coinIcon = null!;

    /// <summary>Added to the icon's scale at the height of a pop.</summary>
    public float scaleFactor = 1.1f;

    public float scaleDuration = 0.1f;
    public ParticleEmitter ps = null!;
    public bool collectCoinAnimation;

    private Vector3 _originalScale;

    public void UpdateCoin(int coin) => coinDisplay.UpdateCoin(coin);

    public void UpdateCoin(float coin) => UpdateCoin((int)coin);

    public Sequence DoAnimation(int from, int to, float duration)
    {
        UpdateCoin(from);
        var count = Motion.Of(this, () => 0f, share => UpdateCoin((int)double.Lerp(from, to, share)), 1f, duration);
        return new Sequence(this).Then(count).WithId(Owner);
    }

    protected override void OnEnable()
    {
        if (!updateManually)
            UpdateCoin(CurrencyManager.Coin);
        if (collectCoinAnimation)
            this.RegisterListener(EventID.CoinCollect, OnCoinCollect);
    }

    protected override void OnStart()
    {
        buyButton?.Clicked += () => this.PostEvent(EventID.GoToShop);
        _originalScale = coinIcon.LocalScale;
    }

    protected override void OnDisable() => this.RemoveListener(EventID.CoinCollect, OnCoinCollect);

    private void OnCoinCollect(object? _)
    {
        ps.Emit(Dice.Int(FewestSparks, MostSparks + 1));
        Tweens.Kill(coinIcon);
        coinIcon.ScaleTo(_originalScale + new Vector3(scaleFactor), scaleDuration).Eased(Ease.OutSine)
            .OnEnd(() => coinIcon.LocalScale = _originalScale);
    }
}
