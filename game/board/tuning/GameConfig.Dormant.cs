// Values that a configuration can hold and that play never reads.
public sealed partial class GameConfig
{
    public AssetRef[] vehicleTemplates = [];
    public AssetRef[] customVehicleTemplates = [];
    public bool useSceneEnvironment;
    public SceneObject[] outerEnvironments = [];
    public Layer layerMask;
    public Vector3 customLevelVehiclesSize;
    public Color[] colors = [];
    public Color[] remappedColors = [];
    public Dictionary<Colors, MaterialSet> colorMaterials = [];
}

/// <summary>Every paint of one colour.</summary>
public sealed record MaterialSet(Material carMat, Material carMatSpecular, Material humanMat);
