/// <summary>The label of one numbered step.</summary>
public sealed class StepText : Behaviour
{
    public Canvas canvas = null!;
    public Label text = null!;

    public void UpdateStatus()
    {
        // The pattern fails for a null camera and for one no longer alive; a living camera is
        // kept.
        if (canvas.Camera is not { IsAlive: true })
            canvas.Camera = Camera.Main;
    }

    public void SetText(string content) => text.Text = content;
}
