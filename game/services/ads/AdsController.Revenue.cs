/*
 * Reports what app-open ads earn, one record a frame. OnOpenAdPaid logs the impression at once and
 * queues the record; OnFrame later takes the first in line and passes it to the cost and Adjust
 * trackers. The flag _readyToSendAdmob lets idle frames return early.
 */
using Tandrove.Providers;

namespace SourceAds;

public sealed partial class AdsController
{
    private const string OpenAdUnit = "app_open";

    private readonly List<PaidValue> _admobImpression = [];
    private bool _readyToSendAdmob;

    public void AddImpressionDataAdmob(PaidValue? value)
    {
        if (value == null)
            return;

        _admobImpression.Add(value);
        _readyToSendAdmob = true;
    }

    protected override void OnFrame()
    {
        if (!_readyToSendAdmob)
            return;

        // With two records queued, the first two frames report one each, the third finds none and
        // lowers the flag, and the fourth returns early.
        _readyToSendAdmob = _admobImpression.Count > 0;
        _admobImpression.ReportFirst(ReportOpenAdRevenue);
    }

    private static void ReportOpenAdRevenue(PaidValue value)
    {
        var (level, mode) = (LevelController.CURRENT_LEVEL, GameController.GameMode);
        CostCenterManager.LogRevenueSdkGma(value, OpenAdUnit, level, mode);
        CostCenterManager.LogAdRevenueOpenNative(value, OpenAdUnit);
        CostCenterManager.LogAdImpressionGma(value, OpenAdUnit, level, mode);
        AdjustTracking.LogAdmobRevenueAdjust(value);
    }

    private void OnOpenAdPaid(PaidValue? value)
    {
        if (value == null)
            return;

        AddImpressionDataAdmob(value);
        CostCenterManager.LogImmediateImpression(value);
        Common.Log("ad_impression {0}", value.Micros);
    }
}
