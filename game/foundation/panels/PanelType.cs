/// <summary>The screens that open by type. Each name is also the key of that screen's template.</summary>
public enum PanelType
{
    None = 0,
    WinPopup = 1,
    LevelFailPopup = 2,
    BuyBoosterPopup = 4,
    BuyLifePopup = 5,
    ContinuePopup = 6,
    SettingPopup = 7,
    OutOfSpacePopup = 8,
    OneSpaceLeftPopup = 9,
    BoosterUnlockPopup = 11,
    ReplayPopup = 13,
    BuyMoreSlot = 14,
    WarningHard = 16,
    RewardInfinityLife = 17,
    DailyGift = 18,
    ConfettiPanel = 19,
}
