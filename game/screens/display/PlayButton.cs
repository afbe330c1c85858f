/// <summary>Starts the current level from the home screen.</summary>
public sealed class PlayButton : Behaviour
{
    public Button playButton = null!;
    public Label levelText = null!;

    protected override void OnStart() => playButton.Clicked += Play;

    private void Play()
    {
        GameController.PlayLevel(LevelController.CURRENT_LEVEL, true);
        this.PostEvent(EventID.GoToGameplay);
    }
}
