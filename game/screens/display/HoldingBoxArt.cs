/// <summary>A box with an amount on it, in a plain look or a yellow one.</summary>
public sealed class HoldingBoxArt : Behaviour
{
    public bool useYellowBox;
    public List<Sprite> holdingBoxSprites = [];
    public List<Color> holdingBoxColors = [];
    public Image holdingBox = null!;
    public Label amountText = null!;

    /// <summary>Puts on the chosen look.</summary>
    public void Dress()
    {
        var look = useYellowBox ? 1 : 0;
        (holdingBox.Sprite, amountText.Color) = (holdingBoxSprites[look], holdingBoxColors[look]);
    }
}
