/// <summary>Speeds, sizes and paints of the pieces, and the rules of lives and gifts.</summary>
public sealed partial class GameConfig
{
    /// <summary>How far ahead a vehicle looks for something in its way.</summary>
    public float distance;

    /// <summary>Indexed by <see cref="VehicleType"/>.</summary>
    public VehicleTypeValues[] vehicleTypeValues = [];

    public float busMoveSpeed;
    public float passengersMoveSpeed;

    /// <summary>The vehicles' paints, in the order of <see cref="Colors"/> from pink on.</summary>
    public List<Material> matColors = [];

    /// <summary>The passengers' paints, in the same order.</summary>
    public List<Material> humanColors = [];

    public int maxLife = 5;

    /// <summary>In minutes.</summary>
    public int timeRechargeLife = 10;

    public int fullLifePrice = 100;

    /// <summary>In minutes.</summary>
    public float timeBetweenHourReward = 60;

    public float BusMoveSpeed => busMoveSpeed;
    public float PassengersMoveSpeed => passengersMoveSpeed;

    public Material GetTargetColor(int identity, bool human) => Paints(human)[identity - 1];

    public Material GetRandomColor(bool human) => Paints(human)[Dice.Int(0, Paints(human).Count)];

    public VehicleTypeValues GetVehicleTypeValues(int index) => vehicleTypeValues[index];

    private List<Material> Paints(bool human) => human ? humanColors : matColors;
}
