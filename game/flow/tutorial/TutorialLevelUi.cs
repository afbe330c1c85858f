/// <summary>The board on the display that shows a card for each step of the tutorial.</summary>
public sealed partial class TutorialLevelUi : Behaviour
{
    private const float FadeSeconds = 0.5f;

    public Group board = null!;
    public List<SceneObject> steps = [];

    public void ShowBoard()
    {
        board.Owner.Active = true;
        board.FadeTo(1, FadeSeconds).Eased(Ease.Linear);
        SetContent(TutorialLevel.CURRENT_STEP);
    }

    public void OnCompleteStep(object? payload) => SetContent(TutorialLevel.CURRENT_STEP);

    public void OnCompleteTutorial(object? payload) => board.Owner.Active = false;

    public void SetContent(int step)
    {
        for (var i = 0; i < steps.Count; i++)
            steps[i].Active = i == step;
    }

    protected override void OnStart()
    {
        this.ListenWhileAlive(EventID.CompleteTutorial, OnCompleteTutorial);
        this.ListenWhileAlive(EventID.CompleteStep, OnCompleteStep);

        // The console can leave the first level in the middle of its tutorial.
        this.ListenWhileAlive(EventID.GameReady, _ => board.Owner.Active &= TutorialLevel.TutorialAvailable());
        board.Owner.Active = false;
    }
}
