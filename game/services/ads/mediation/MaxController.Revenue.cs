/*
 * Queues what mediated ads have earned and reports it from OnPhysicsStep. ListenTo in
 * MaxAdComponent puts each paid record into AdImpression and, where the format has a list, into
 * that one as well.
 */
using Tandrove.Providers;

namespace SourceAds.Mediation.Max;

public sealed partial class MaxController
{
    /// <summary>Every paid record still to be reported. The other lists hold those of one format again.</summary>
    public static List<AdInfo> AdImpression { get; } = [];

    public static List<AdInfo> AdImpressionOpen { get; } = [];
    public static List<AdInfo> AdImpressionInter { get; } = [];
    public static List<AdInfo> AdImpressionReward { get; } = [];

    protected override void OnPhysicsStep()
    {
        AdImpression.ReportFirst(ReportRevenue);
        // An app-open record sits in two lists, so it gets this report on top of those made by
        // ReportRevenue.
        AdImpressionOpen.ReportFirst(CostCenterManager.Cc_LogMaxOpenNativeRevenueToFirebase);
        AdImpressionInter.ReportFirst(report: null);
        AdImpressionReward.ReportFirst(report: null);
    }

    private static void ReportRevenue(AdInfo info)
    {
        // SendOrLog catches a failing analytics call, so the report to the attribution service
        // still follows.
        CostCenterManager.LogRevenueSdkMax(info, LevelController.CURRENT_LEVEL, GameController.GameMode);
        CostCenterManager.LogAdImpressionSdk(info, LevelController.CURRENT_LEVEL, GameController.GameMode);
        AdjustTracking.LogMaxRevenueAdjust(info);
    }
}
