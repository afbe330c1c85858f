/// <summary>A button that wins the level. It hides itself until something switches its object on again.</summary>
public sealed class FinishButton : Behaviour
{
    public Button btn { get => field ??= Owner.Get<Button>(); set; }

    public void FinishLevel() => GameController.FinishLevel();

    protected override void OnStart()
    {
        Owner.Active = false;
        btn.Clicked += FinishLevel;
    }
}
