// When a booster unlocks, when it may be used, and how a use starts.
public sealed partial class GameController
{
    /// <summary>False when a use would do nothing or harm now. Ask before anything is paid for it.</summary>
    public static bool CanUseBooster(BoosterType type)
    {
        var maker = LevelMaker.Instance;
        if (!maker.levelReady || maker.isWin || maker.isLose || IsInTransition)
            return false;
        if (type == BoosterType.AddSlot)
            return maker.exitArea.points.Exists(slot => slot.IsOnOffer);

        // One at a time, and none may move the colours or the taps that the tutorial counts on.
        var isBusy = (Instance._interfaceHolds & ~BlockReason.Unlock) != BlockReason.None || TutorialLevel.IsShowingTut;
        return !isBusy && !type.IsUsing()
            && (type != BoosterType.VIP || maker.Vehicles.Any(bus => bus.IsOnBoard));
    }

    /// <summary>Starts the effect of a use. Each effect raises and lifts its own block.</summary>
    public static void StartBooster(BoosterType type)
    {
        if (type == BoosterType.VIP)
        {
            InputManager.VIP_PICK = true;
            BlockUi(true, BlockReason.Vip);
        }

        Instance.PostEvent(Enum.Parse<EventID>($"Use{type}"));
    }

    /// <summary>Ends pick mode, if it is on, with nothing picked.</summary>
    public static void CancelVipPick()
    {
        if (!InputManager.VIP_PICK)
            return;

        InputManager.VIP_PICK = false;
        LevelMaker.Instance.CancelFinger();
        BoosterType.VIP.Use(false);
        BlockUi(false, BlockReason.Vip);
    }

    /// <summary>Unlocks the first booster that is due. A second one waits for the next start of a level.</summary>
    private static bool CheckBoosterUnlock()
    {
        var due = BoosterData
            .FindEntities(row => row.unlock_level <= LevelController.CURRENT_LEVEL && row.type != BoosterType.None)
            .Find(row => row.type != BoosterType.AddSlot && !BoosterManager.IsUnlocked(row.type));
        if (due == null)
            return false;

        Log.Info($"{due.type}");
        Instance.PostEvent(EventID.UnlockBooster, due.type);
        BoosterManager.Unlock(due.type);
        return true;
    }
}
