/// <summary>The game's own options, which the console shows.</summary>
public sealed class OptionSheet
{
    private const int BoostersPerGift = 1000;

    /// <summary>
    /// After a reset, Current is a new sheet with its initial values, so a reference held from
    /// before no longer points at the sheet in use.
    /// </summary>
    static OptionSheet() => ProcessState.OnReset(() => Current = new OptionSheet());

    public static OptionSheet Current { get; private set; } = new();

    public int TestLevel { get; set; } = 1;
    public int Coin { get; set; }
    public BoosterType Booster { get; set; } = BoosterType.Shuffle;

    public void GetTimeScale() => Log.Info(FormattableString.Invariant($"{Clock.Scale}"));

    public void ToggleUI() => GameController.Instance.ToggleUi();

    public void ToggleBg() => GameController.Instance.ToggleBg();

    public void unlockbooster() => BoosterManager.UnlockAll();

    public void PlayTest()
    {
        GameController.CloseScreens();
        LevelController.CURRENT_LEVEL = TestLevel;
        GameController.PlayLevel(TestLevel, warning: true);
    }

    /// <summary>A negative amount takes coins away, but never more than there are.</summary>
    public void AddCoin()
    {
        // The larger of the two numbers wins: with 50 coins held, a Coin of -80 becomes -50 and
        // leaves none, while a Coin of 30 passes unchanged.
        CurrencyManager.AddCoin(Math.Max(Coin, -CurrencyManager.Coin));
        CoinDisplay.ForceUpdate();
    }

    public void AddBooster()
    {
        // Adds 1000 of the one type chosen in Booster; unlockbooster is a separate step that this
        // does not take.
        BoosterManager.AddBooster(Booster, BoostersPerGift);
        BoosterButton.ForceUpdate();
    }

    public void FinishLevel() => GameController.FinishLevel();
}
