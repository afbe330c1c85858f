namespace Tandrove.Engine;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            _isOn = value;
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool isOn) => _isOn = isOn;

    private protected override void Act()
    {
        IsOn = !IsOn;
        base.Act();
    }
}
