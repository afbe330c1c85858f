/// <summary>Keeps its object across scene loads.</summary>
public sealed class Undead : Behaviour
{
    protected override void OnStart() => Owner.IsKeptAcrossScenes = true;
}
