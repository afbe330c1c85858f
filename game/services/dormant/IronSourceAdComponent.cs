/*
 * Supplies do-nothing answers in a base class, which the format managers override only where they
 * differ. The banner reports itself ready, and the interstitial and rewarded managers keep the
 * caller's callback. The cancellation source is static, so one CancelDelay reaches the delays of
 * every format that took its token.
 */
namespace SourceAds.Mediation.IS;

/// <summary>One format of a second mediation adapter, which is an outline only: no service stands behind it.</summary>
public abstract class IronSourceAdComponent
{
    private static CancellationTokenSource _cts = new();

    static IronSourceAdComponent() => ProcessState.OnReset(CancelDelay);

    public static CancellationTokenSource Cts => _cts;

    public bool ShowSucceed { get; protected set; }

    public static void DelayAction(Action? action, Action? onCancelled, float delay, CancellationToken cancellation) =>
        AdDelay.Run(action, onCancelled, delay, cancellation).Forget();

    public static void CancelDelay() => AdDelay.CancelAndRenew(ref _cts);

    public virtual void Init(string id) { }

    public virtual bool ShowAd(Action<bool>? callback) => false;

    public virtual void LoadAd() { }

    public virtual bool IsReady() => false;
}

public sealed class BannerAdManager : IronSourceAdComponent, IBannerAdAction
{
    public override void LoadAd() => Common.Log("Load banner");

    public override bool IsReady() => true;

    public void HideAd() { }
}

public sealed class InterstitialAdManager : IronSourceAdComponent
{
    public Action<bool>? Callback { get; private set; }

    public override bool ShowAd(Action<bool>? callback)
    {
        (Callback, ShowSucceed) = (callback, false);
        return false;
    }
}

public sealed class RewardAdManager : IronSourceAdComponent
{
    private Action<bool>? _onRewarded;

    /// <summary>
    /// Returns false even though ShowSucceed becomes true. The callback is kept here and answered
    /// only when OnRewarded is called.
    /// </summary>
    public override bool ShowAd(Action<bool>? callback)
    {
        (_onRewarded, ShowSucceed) = (callback, true);
        return false;
    }

    public void OnRewarded()
    {
        Log.Info("ON REWARDED");
        AdCompletion.Answer(ref _onRewarded, true);
    }
}

public sealed class AppOpenAdManager : IronSourceAdComponent;
