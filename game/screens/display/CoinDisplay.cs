using System.Globalization;

/// <summary>A number of coins. All that are showing can be brought up to date at once.</summary>
public sealed class CoinDisplay : Behaviour
{
    public static readonly List<CoinDisplay> LIST = [];

    public Label coinText = null!;

    static CoinDisplay() => ProcessState.OnReset(LIST.Clear);

    public static void ForceUpdate() => LIST.ForEach(display => display.UpdateCoin(CurrencyManager.Coin));

    public void UpdateCoin(int coin) => coinText.Text = coin.ToString(CultureInfo.InvariantCulture);

    public int CurrentCoin() => int.Parse(coinText.Text, CultureInfo.InvariantCulture);

    protected override void OnEnable() => LIST.Add(this);

    protected override void OnDisable() => LIST.Remove(this);
}
