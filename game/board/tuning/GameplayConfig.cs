/// <summary>The numbers of the row of slots, the figures and the rewards.</summary>
public sealed class GameplayConfig
{
    public float holdingPointSpacing = 2.2f;

    /// <summary>How many slots are open when a level starts.</summary>
    public int defaultHoldingPoint = 4;

    /// <summary>The add-slot marker opens no more than this many.</summary>
    public int maxHoldingPoint = 7;

    /// <summary>Seconds between two colours of the Shuffle's and the Sort's flicker.</summary>
    public float timeColorChangeWave = 0.3f;

    public Vector3 passengerOnBusValue = new(0.8f);
    public Vector3 passengerDefaultValue = new(1.2f);
    public int rewardPerLevel = 100;
    public int adsRewardPerLevel = 200;
    public int priceCoinContinue = 100;
    public int coinRewardPerBus = 10;
}
