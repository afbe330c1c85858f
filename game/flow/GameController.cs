/*
 * Loads the saved state and the level order at wake, then starts the current level a few frames
 * after the scene starts. Each start goes through PlayLevelAsync, which clears the old board,
 * waits for the screen layout, builds the new board, and handles unlocks, warnings and reports
 * once the loading cover is gone. The lifetime in _level ties this together: ClearLevel ends it,
 * which cancels whatever still waits on the previous level's token.
 */
using SourceAds;

/// <summary>Runs the life of a level around the board: loads the stores, starts, clears and replays.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const int FrameRate = 60;
    private const int StartFrames = 5;
    private const int LastTrackedLevel = 50;
    private const int FirstHardLevel = 5;
    private const int HardLevelEvery = 3;

    public static GameState GAME_STATE = GameState.Home;

    /// <summary>The objects whose <see cref="ILevel"/> is cleared before each level, in this order.</summary>
    public List<SceneObject> levelController = [];

    private readonly Lifetime _level = new();

    static GameController() => ProcessState.OnReset(() => (GAME_STATE, LevelOrder, _scale) = (GameState.Home, [], 1));

    public static string GameMode => "Normal";

    /// <summary>Cancelled when the level is cleared. Every wait and tween of the board holds it.</summary>
    public static CancellationToken WhileLevel => Instance._level.Token;

    /// <param name="warning">Whether a hard level announces itself.</param>
    public static void PlayLevel(int level, bool warning) => PlayLevelAsync(level, warning).Forget();

    public static void ClearLevel()
    {
        // Ended first, so that no wait or tween of the old board acts on holders that are already
        // cleared.
        Instance._level.End();
        foreach (var holder in Instance.levelController)
            holder.Find<ILevel>()?.ClearLevel();

        // An effect cut off by the cancellation may not reach the point where it drops its own
        // flag or block, so they are all dropped here.
        foreach (var booster in Enum.GetValues<BoosterType>())
            booster.Use(false);

        InputManager.VIP_PICK = false;
        BlockAll(false, BlockReason.All);
    }

    public static void Vibrate(HapticPattern type)
    {
        if (Preferences.GetInt(nameof(ToggleSettingType.Vibra), 1) == 1)
            Haptics.Play(type);
    }

    public void InitDataClass()
    {
        LevelController.Init();
        BoosterManager.Init();
        CurrencyManager.Init();
        TutorialLevel.Init();
        Common.LoadStatus();
    }

    protected override void OnWake()
    {
        base.OnWake();
        App.TargetFrameRate = FrameRate;
        // The stored order is used at once, and read again when a fetch ends. The event is static,
        // so OnDestroy must unsubscribe or it would keep this object alive.
        FirebaseManager.OnFetchDataDone += LoadLevelOrder;
        InitDataClass();
        LoadLevelOrder();
    }

    protected override void OnStart()
    {
        _scale = Preferences.GetFloat(ScaleKey, 1);
        AudioManager.Play(AudioIndex.Background);
        if (!Scenes.ActiveName.Contains("LevelDesign"))
            PlayFirstLevelAsync().Forget();
    }

    protected override void OnDestroy()
    {
        FirebaseManager.OnFetchDataDone -= LoadLevelOrder;
        _level.End();
    }

    private static async Task PlayFirstLevelAsync()
    {
        // Any PlayLevel during these frames clears the level and so cancels this start.
        await Wait.Frames(StartFrames, WhileLevel);
        PlayLevel(LevelController.CURRENT_LEVEL, warning: true);
    }

    private static async Task PlayLevelAsync(int level, bool warning)
    {
        Log.Info($"Play Level {level}");
        GAME_STATE = GameState.Ingame;

        // The clear also ends an earlier call that is still waiting, so two calls never build two boards.
        ClearLevel();
        // The token is taken once, after the clear. Reading WhileLevel again after a wait could
        // give a later level's token, and this call would outlive its own level.
        var (file, whileLevel) = (FileOf(level), WhileLevel);
        await Wait.Until(ScreenScaleHandle.IsRepositionComplete, whileLevel);

        LevelController.CURRENT_LEVEL = level;
        if (!LevelMaker.Instance.PlayLevel(file))
            return;

        await Wait.Until(LoadingTransition.IsHid, whileLevel);
        // Raises the block if a booster was just unlocked, and otherwise withdraws that reason.
        // ClearLevel lifts it at the latest.
        BlockAll(CheckBoosterUnlock(), BlockReason.Unlock);
        if (warning)
            CheckWarning();
        if (level <= LastTrackedLevel)
            TrackingCenter.LogLevel(level);

        CostCenterManager.LogLevelStart(LevelController.CURRENT_LEVEL, GameMode);
    }

    /// <summary>
    /// Levels 5, 8, 11 and so on: 8 - 5 = 3 divides by 3, while 6 leaves 1 and 4 is below the
    /// first.
    /// </summary>
    private static bool IsHard(int level) => level >= FirstHardLevel && (level - FirstHardLevel) % HardLevelEvery == 0;

    private static void CheckWarning()
    {
        if (LifeManager.LifeCount != 0 && IsHard(LevelController.CURRENT_LEVEL))
            PanelController.ShowPanel(PanelType.WarningHard);
    }
}
