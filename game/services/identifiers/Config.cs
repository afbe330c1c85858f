namespace Game.SDK;

/// <summary>What the outside services know this build by.</summary>
public sealed class Config
{
    public IDs ids = new();
    public bool adapterDebug;
    public bool intergrationHelper;
    public bool isAdjustEnvironment_Production = true;
}
