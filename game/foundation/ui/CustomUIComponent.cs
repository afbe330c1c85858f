namespace Tarvo.CustomUI;

/// <summary>A piece of interface that takes its look from a shared style when it wakes.</summary>
public abstract class CustomUIComponent : Behaviour
{
    public void Initialize()
    {
        Setups();
        Configure();
    }

    public virtual void Setups()
    {
    }

    public abstract void Configure();

    protected override void OnWake() => Initialize();
}

/// <summary>Marks an object as a panel, and does nothing else.</summary>
public sealed class CustomPanel : Behaviour;
