using SourceAds;

// Changing the level behind the loading cover.
public sealed partial class GameController
{
    private const float UsualFade = -1;
    private const float ShortestReplayCover = 1;
    private const float LongestReplayCover = 1.5f;

    private bool _isInTransition;

    public static bool IsInTransition => Instance._isInTransition;

    /// <summary>Covers the screen, runs the change and lifts the cover. Does nothing while another one runs.</summary>
    /// <param name="liftAfterSeconds">Counted from now.</param>
    public static bool TryTransition(Action whenCovered, float liftAfterSeconds)
    {
        if (IsInTransition)
            return false;

        Instance.TransitionAsync(whenCovered, liftAfterSeconds).Forget();
        return true;
    }

    /// <summary>Gives the level up and builds it again behind the cover.</summary>
    public static void TryReplay(float liftAfterSeconds)
    {
        if (TryTransition(() => Instance.PostEvent(EventID.Replay), liftAfterSeconds))
            CostCenterManager.LogLevelEnd(LevelController.CURRENT_LEVEL, GameMode, false, "replay");
    }

    /// <param name="b">Ignored, so that this can be an advertisement's completion.</param>
    public static void ReplayProcess(bool b) => TryReplay(Dice.Float(ShortestReplayCover, LongestReplayCover));

    private async Task TransitionAsync(Action whenCovered, float liftAfterSeconds)
    {
        _isInTransition = true;
        var lift = Wait.Seconds(liftAfterSeconds, WhileAlive);
        var covering = LoadingTransition.Show(UsualFade).OnComplete(whenCovered);
        await Wait.Until(() => covering.IsOver, WhileAlive);
        await lift;
        LoadingTransition.Hide(UsualFade).OnEnd(() => _isInTransition = false);
    }
}
