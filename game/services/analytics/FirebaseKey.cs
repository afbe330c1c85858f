/*
 * Composes event names from a fixed prefix and the values passed in, so equal arguments give equal
 * names.
 */
using static System.FormattableString;

/// <summary>Builds the names of the game's own events.</summary>
public static class FirebaseKey
{
    /// <summary>
    /// Pads to at least three digits: level 7 gives Level_007 and level 1234 gives Level_1234.
    /// </summary>
    public static string TrackLevel(int level) => Invariant($"Level_{level:D3}");

    public static string LevelKey(int level) => TrackLevel(level);

    public static string TrackingAdsEvent(string subKey) => "Ads_" + subKey;

    public static string TrackingBoosterUsed(BoosterType type) => "Booster_" + type;

    /// <summary>
    /// The D format writes the number of the enum value, so a purchase with BuyType.Ads ends in _2.
    /// </summary>
    public static string TrackingBoosterBought(BoosterType boosterType, BuyType type) =>
        $"Booster_Buy_{boosterType}_{type:D}";

    public static string TrackingBoosterBoughtRevive(BuyType type) => $"Booster_Buy_Revive_{type:D}";

    public static string TrackingBoosterUsedRevive() => "Booster_Revive";
}
