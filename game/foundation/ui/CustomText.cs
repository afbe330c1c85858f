/*
 * Applies a shared font, scale and spacing to the label on the same object. Configure, which the
 * base class calls on wake, reads the whole style. Setting FontSize later touches only the size.
 */
namespace Tarvo.CustomUI;

/// <summary>A text style. Its spacings are in ems.</summary>
public sealed class CustomTextSO
{
    public Font fontAsset = null!;
    public float fontScale = 1;
    public float characterSpacing;
    public float wordSpacing;
    public float lineSpacing;
    public float paragraphSpacing;
}

/// <summary>Gives the label on its object a shared style.</summary>
public sealed class CustomText : CustomUIComponent
{
    public CustomTextSO customTextSO = null!;
    public float fontSize = 36;

    public Label Text => field ??= Owner.Get<Label>();

    public float FontSize
    {
        get => fontSize;
        // The field keeps the unscaled value: 36 at a scale of 1.5 shows as 54, while the getter
        // still answers 36.
        set => Text.FontSize = (fontSize = value) * customTextSO.fontScale;
    }

    public override void Configure()
    {
        var style = customTextSO;
        Text.Font = style.fontAsset;
        // Assigning the property to its own field runs the setter, which applies the scale.
        FontSize = fontSize;
        Text.Spacing =
            new TextSpacing(style.characterSpacing, style.wordSpacing, style.lineSpacing, style.paragraphSpacing);
    }
}
