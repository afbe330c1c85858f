// Members that play never reaches.
public sealed partial class GameController
{
    private const string ScaleKey = "scale";
    private const int InfinityGiftLevel = 2;

    public static float _scale = 1;

    /// <summary>The first forty levels that bring no warning.</summary>
    public static readonly List<int> _exceptWarning = [.. Enumerable.Range(1, 40).Where(level => !IsHard(level))];

    // What the developer's switches act on
    public List<SceneObject> scaleObject = [];
    public List<SceneObject> uiGo = [];
    public SceneObject bg = null!;
    public bool uiStatus = true;

    public static void SetState(GameState state) => GAME_STATE = state;

    public static void CheckInfinity()
    {
        if (!LifeManager.RewardInfinityLife && LevelController.CURRENT_LEVEL == InfinityGiftLevel)
            PanelController.ShowPanel(PanelType.RewardInfinityLife);
    }
}
