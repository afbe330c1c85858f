/// <summary>A whole level in memory, with its number.</summary>
public sealed class LevelData
{
    public int level;
    public List<VehicleData> vehicleDatas = [];
    public List<Colors> passenger = [];
}
