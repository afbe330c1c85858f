using Tandrove.Providers;

/// <summary>Sends the game's own events. One that cannot be sent is dropped without a word.</summary>
public static class TrackingCenter
{
    public static void LogLevel(int level) => Send(FirebaseKey.TrackLevel(level));

    public static void LogAdsAppear(AdType adType) => Send(FirebaseKey.TrackingAdsEvent(adType.ToString()));

    /// <param name="subKey">What the ad paid for, such as "Booster_Shuffle" or "Endgame_Revive".</param>
    public static void LogAdsBooster(string subKey, int level) => Send(FirebaseKey.TrackingAdsEvent(subKey), At(level));

    public static void LogBoosterUsed(BoosterType type, int level) =>
        Send(FirebaseKey.TrackingBoosterUsed(type), At(level));

    public static void LogBoosterBought(BoosterType type, BuyType buyType) =>
        Send(FirebaseKey.TrackingBoosterBought(type, buyType));

    public static void LogBoosterBoughtRevive(BuyType buyType) =>
        Send(FirebaseKey.TrackingBoosterBoughtRevive(buyType));

    public static void LogBoosterUsedRevive(int level) => Send(FirebaseKey.TrackingBoosterUsedRevive(), At(level));

    public static void LogPopupRevive(ReviveStatus status) => Send(status.ToString());

    public static void LogPopupMoreLife(MoreLifeStatus status) => Send(status.ToString());

    internal static void Send(string name, params EventParameter[] parameters)
    {
        try
        {
            Services.Analytics.LogEvent(name, parameters);
        }
        catch (Exception)
        {
            // Measurement never stands in the way of play.
        }
    }

    private static EventParameter At(int level) => new(Predefined.Level, level);
}
