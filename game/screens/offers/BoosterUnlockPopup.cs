/// <summary>Introduces a booster that has just unlocked. The only way out is to try it for free.</summary>
public sealed class BoosterUnlockPopup : Panel
{
    private const float FadeSeconds = 0.3f;

    public Group group = null!;
    public Label description = null!;
    public Image icon = null!;
    public Widget boosterZone = null!;
    public List<BoosterButton> buttons = [];

    /// <summary>
    /// Set by Setup and read in OnEnable, so Setup has to run before the popup is enabled.
    /// </summary>
    private BoosterData _data = null!;

    public override void PostInit()
    {
    }

    /// <param name="data">The booster's type.</param>
    public override void Setup(object? data)
    {
        var type = (BoosterType)data!;
        Log.Info($"{type}");
        _data = BoosterData.GetEntity(type.GetIndex());
        (icon.Sprite, description.Text) = (_data.art_popup, _data.description);
        // Leaves only the button of this booster showing. A click on it, as the free button, ends
        // in Hide.
        foreach (var button in buttons)
            button.SetActive(button.type == type);

        // Hide leaves the group at 0, so a popup shown a second time would be invisible without
        // this.
        group.Alpha = 1;
    }

    public void Hide()
    {
        IsWaiting = true;
        // The fade is the whole farewell, so the popup closes at once when it ends.
        group.FadeTo(0, FadeSeconds).Eased(Ease.Linear).TiedTo(WhileRunning).OnComplete(CloseImmediately);
    }

    protected override void OnEnable()
    {
        GameController.BlockAll(false, BlockReason.Unlock);
        GameplayUI.CloseBannerGap(boosterZone);
        // Only the VIP booster needs a bus picked out, so the finger is set for that type alone.
        if (_data.type == BoosterType.VIP)
            LevelMaker.Instance.SetFingerToRandomBus();
    }
}
