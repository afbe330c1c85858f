/// <summary>The keys of the event bus, each with its payload if it has one. The numbers are data: keep them.</summary>
public enum EventID
{
    None = 0,
    ClosePanel = 1, // Panel
    CloseLoading = 2,
    WaitForPassenger = 3,
    CheckSpaceHoldingPoint = 4,
    LoseLevel = 5,
    PlayGame = 6,
    AddPoint = 7,
    UseShuffle = 8,
    UseSort = 9,
    UseVIP = 10,
    MoveHelicopter = 11, // MoveHelicopterConfig
    VipCheck = 12,
    Replay = 13,
    UpdatePassengerCounter = 14, // int: the passengers left
    WinLevel = 15,
    GoHome = 16,
    RecheckMapStatus = 17, // BusMovement
    GoToGameplay = 18,
    ShowLevelFail = 19,
    Revive = 20,
    ClickHoldingPoint = 21, // HoldingPoint
    OneSpaceWarning = 22,
    OpenSetting = 23,
    HapticChange = 24, // ToggleSettingType
    ShowBuyBooster = 25, // BoosterType
    OutOfSpace = 26,
    RechargeLife = 27,
    UpdateLife = 28,
    GoToShop = 29,
    BuyLife = 30, // bool: asked from the life counter
    CheckGarage = 31,
    CoinCollect = 32,
    UnlockBooster = 33, // BoosterType
    OpenReplayPopup = 34,
    AddCoin = 35, // int: the coins added
    GameReady = 36,
    CompleteTutorial = 37,
    CompleteStep = 38,
    Reserved = 39,
    ClaimInfinityLife = 40,
    CancelInfinityLife = 41,
    OpenDailyGift = 42,
    UseAddSlot = 43,
}
