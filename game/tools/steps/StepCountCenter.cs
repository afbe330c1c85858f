/// <summary>Counts the steps of a solution that a designer marks on the board, and makes a label for each.</summary>
public sealed class StepCountCenter : Behaviour
{
    /// <summary>A template that carries a label.</summary>
    public AssetRef original = null!;

    public int currentStep = 1;
    public List<Label> stepText = [];

    public int CurrentStep => currentStep;

    public void ResetCount() => currentStep = 1;

    public void NextStep() => currentStep++;

    public void PreviousStep() => currentStep--;

    public Label GetStepText()
    {
        var label = Assets.Instantiate(original, Owner).Get<Label>();
        stepText.Add(label);
        return label;
    }
}
