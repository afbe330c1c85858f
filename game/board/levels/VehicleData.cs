/// <summary>A board entry in memory. It shares its lists with the record that it was read from.</summary>
public sealed class VehicleData
{
    public List<VehicleType> type = [];
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public List<Colors> color = [];
    public List<int>? step;

    public bool IsGarage() => type.Count > 1;

    public int GetStep(int index) => step != null && index < step.Count ? step[index] : 0;
}
