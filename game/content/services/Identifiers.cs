/*
 * Supplies the ids and the version that the service code looks up. CreateTable fills a fresh
 * table, with one entry in the list for each id type, and CreateBuildVersion wraps the version
 * code. ServiceObjects registers both results as resources in the catalogue.
 */
using Game.SDK;

namespace Tandrove.Content;

/// <summary>What the services know this build by. The local providers take any id, so these are all made up.</summary>
public static class Identifiers
{
    /// <summary>
    /// Used by the version object and by the table's VersionCode entry, so both change together and
    /// cannot disagree.
    /// </summary>
    public const string BuildVersionCode = "1";

    public static BundleVer CreateBuildVersion() => new() { buildVersionCode = BuildVersionCode };

    /// <summary>
    /// Direct ids and mediated ones are separate entries, so an app-open ad has two: one under
    /// ADMOB_OPEN_AD and one under MAX_OPEN_AD.
    /// </summary>
    public static Game.SDK.Config CreateTable()
    {
        var table = new IDs();
        table.SetID(EIDType.ADMOB_OPEN_AD, ["made-up-unit-app-open"]);
        table.SetID(EIDType.MAX_SDK_KEY, ["made-up-mediation-key"]);
        table.SetID(EIDType.MAX_INTERSTITIAL_AD, ["made-up-unit-interstitial"]);
        table.SetID(EIDType.MAX_REWARD_AD, ["made-up-unit-rewarded"]);
        table.SetID(EIDType.MAX_BANNER_AD, ["made-up-unit-banner"]);
        table.SetID(EIDType.MAX_OPEN_AD, ["made-up-unit-mediated-app-open"]);
        table.SetID(EIDType.ADJUST_APP_TOKEN, ["made-up-app-token"]);
        table.SetID(EIDType.ADJUST_INTERSTITIAL_AD, ["made-up-event-interstitial"]);
        table.SetID(EIDType.ADJUST_REWARD_AD, ["made-up-event-rewarded"]);
        table.SetID(EIDType.PRODUCT_NAME, ["Tandrove"]);
        table.SetID(EIDType.PACKAGE_NAME, ["example.tandrove"]);
        table.SetID(EIDType.VersionCode, [BuildVersionCode]);
        return new Game.SDK.Config { ids = table };
    }
}
