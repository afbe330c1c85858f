/*
 * Turns a ResourcesTracking record into an analytics event. Earn and Spend differ only in the
 * event name and share Send.
 */
using SourceAds;

/// <summary>Reports the resources that the player earns and spends.</summary>
public static class LevelAnalytics
{
    public static void Earn(ResourcesTracking tracking) => Send("resource_earn", tracking);

    public static void Spend(ResourcesTracking tracking) => Send("resource_spend", tracking);

    /// <summary>
    /// Goes through SendOrLog, so a failing report is logged and does not reach the code that
    /// changed the balance.
    /// </summary>
    private static void Send(string name, ResourcesTracking tracking) => CostCenterManager.SendOrLog(
        name,
        [
            .. CostCenterManager.LevelParameters(tracking.level, tracking.level_mode),
            new("resources_currency", tracking.resources_currency.ToString()),
            new("amount", tracking.amount),
            new("balance", tracking.balance),
            new("item", tracking.item),
            new("item_type", tracking.item_type),
            new("booster", tracking.booster),
        ]);
}
