/*
 * Turns pointer events into a pressed state, a tint and a click. Canvas multiplies the tint into
 * the graphics of the button's object and those below it.
 */
namespace Tandrove.Engine;

/// <summary>Answers clicks on the graphics below it that catch the pointer, and darkens while it is pressed.</summary>
public class Button : Tinter, IPointerTarget
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }
    public Color PressedTint { get; set; } = new(0.88f, 0.88f, 0.88f);
    public Color DisabledTint { get; set; } = new(0.66f, 0.66f, 0.7f);

    /// <summary>
    /// Being disabled wins over being pressed.
    /// </summary>
    protected internal override Color Tint => !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;

    public void RemoveListeners() => Clicked = null;

    void IPointerTarget.OnPointerDown() => IsPressed = Interactable;

    void IPointerTarget.OnPointerExit() => IsPressed = false;

    void IPointerTarget.OnClick()
    {
        // Checked again here, since the button may have been disabled after the press began.
        if (Interactable)
            Act();
    }

    /// <summary>
    /// Without this, a button hidden while pressed would come back dark.
    /// </summary>
    protected internal override void OnDisable() => IsPressed = false;

    private protected virtual void Act() => Clicked?.Invoke();
}
