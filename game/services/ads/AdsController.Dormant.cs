using Tandrove.Providers;

namespace SourceAds;

public sealed partial class AdsController
{
    public bool IsReady()
    {
        try
        {
            return _adsControllers.Count > 0 && _adsControllers.TrueForAll(controller => controller.IsReady());
        }
        catch (Exception)
        {
            return false;
        }
    }

    public bool AdReady(AdType type) => type switch
    {
        AdType.Banner => true,
        AdType.Interstitial => IsReadyShowInterstitial(),
        AdType.Rewarded => IsRewardedAdAvailable(),
        AdType.OpenAds => IsOpenAppAdAvailable(),
        _ => false,
    };

    /// <summary>Moves every controller that bears the name to the front of the chain, the last of them first.</summary>
    public void SetOnTop(string adNetworkName)
    {
        var bearsName = _adsControllers.ToLookup(controller => $"{controller}".Contains(adNetworkName));
        _adsControllers = [.. bearsName[true].Reverse(), .. bearsName[false]];
        foreach (var (position, controller) in _adsControllers.Index())
        {
            _adsControllers.ElementAtOrDefault(position - 1)?.SetNext(controller);
            Common.Log("New {0} {1}", position, controller);
        }
    }

    // The app-open handlers for a service whose events name their sender. They leave the backdrop alone.
    public void HandlePaidEvent(object? sender, PaidValue value)
    {
        Common.Log("Received paid event. (currency: {0}, value: {1})", value.CurrencyCode, value.Micros);
        CostCenterManager.LogImmediateImpression(value);
    }

    public void HandleAdDidDismissFullScreenContent(object? sender, EventArgs args) =>
        HandleAdDidDismissFullScreenContent();

    public void HandleAdDidPresentFullScreenContent(object? sender, EventArgs args) =>
        HandleAdDidPresentFullScreenContent();

    public void HandleAdFailedToPresentFullScreenContent(object? sender, AdError error) =>
        HandleAdFailedToPresentFullScreenContent(error);

    public void HandleAdDidRecordImpression(object? sender, EventArgs args) => HandleAdDidRecordImpression();

    /// <summary>Long enough for the backdrop to have been drawn.</summary>
    public static async Task WaitForBackdrop() => await Wait.Frames(2);
}
