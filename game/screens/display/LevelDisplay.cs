/// <summary>Shows the number of the current level.</summary>
public sealed class LevelDisplay : Behaviour
{
    public Label levelText = null!;

    public void UpdateLatestLevelText() => levelText.Text = $"Level {LevelController.CURRENT_LEVEL}";

    protected override void OnEnable() => UpdateLatestLevelText();
}
