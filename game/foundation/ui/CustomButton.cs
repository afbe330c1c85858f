/*
 * Draws a button from a shared sprite list and its own settings. On wake the base class runs
 * Setups, which wires the click, and then Configure, which pushes the settings into the child
 * parts. Setting Interactable redraws at once, while ButtonStyle, ButtonElement and CombieElements
 * only store a value, so Configure must be called after them.
 */
namespace Tarvo.CustomUI;

public sealed class CustomButtonSO
{
    /// <summary>One for each <see cref="CustomButton.Style"/>.</summary>
    public List<Sprite> sprites = [];
}

/// <summary>A button in one of the shared styles, with those of its parts shown that it asks for.</summary>
public sealed class CustomButton : CustomUIComponent
{
    public CustomButtonSO customButtonSO = null!;
    public bool interactable = true;
    public Style style;
    public Element element;
    public SceneObject? text;
    public SceneObject? icon;
    public SceneObject? subIcon;
    public Action? onClick;

    public enum Style { Green, Disable, Blue, Yellow }

    [Flags]
    public enum Element { None = 0, Text = 1, Icon = 2, SubIcon = 4 }

    public Button Button => field ??= Owner.FindBelow<Button>()!;
    public Image Image => field ??= Owner.FindBelow<Image>()!;
    public Label? Text => field ??= text?.Find<Label>();
    public Style ButtonStyle { get => style; set => style = value; }
    public Element ButtonElement { get => element; set => element = value; }

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            Configure();
        }
    }

    public void CombieElements(List<Element> elements) =>
        element = elements.Aggregate(Element.None, (all, next) => all | next);

    public override void Setups()
    {
        // Earlier listeners go first, so that a repeated Initialize does not make one click invoke
        // onClick twice.
        Button.RemoveListeners();
        // The lambda reads onClick at each click, so a handler assigned after waking still runs.
        Button.Clicked += () => onClick?.Invoke();
    }

    public override void Configure()
    {
        Button.Interactable = interactable;
        // The number of the style is the index into sprites, so that list must keep the order of
        // Style. A button that is not interactable takes sprite 1, whatever its style.
        Image.Sprite = customButtonSO.sprites[(interactable ? style : Style.Disable).GetIndex()];
        text?.Active = element.HasFlag(Element.Text);
        icon?.Active = element.HasFlag(Element.Icon);
        subIcon?.Active = element.HasFlag(Element.SubIcon);
    }
}
