namespace Tandrove.Content;

/// <summary>Shows a raised button in grey for as long as it cannot be pressed.</summary>
public sealed class GreyFace(Button button, Image face) : Behaviour
{
    private readonly Sprite? _colored = face.Sprite;
    private readonly Sprite _grey = Art.Button(Tone.Grey);

    protected override void OnLateFrame() => face.Sprite = button.Interactable ? _colored : _grey;
}
