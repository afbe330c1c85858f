namespace Tandrove.Engine;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    private protected override void Act()
    {
        IsOn = !IsOn;
        base.Act();
    }
}
