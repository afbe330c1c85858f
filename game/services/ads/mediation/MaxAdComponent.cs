using Tandrove.Providers;

namespace SourceAds.Mediation.Max;

/// <summary>Loads and shows the ads of one format, and passes on what becomes of them.</summary>
/// <param name="logName">What its lines in the log begin with.</param>
public abstract class MaxAdComponent(string logName)
{
    private const int LongestBackOffExponent = 6;

    private static CancellationTokenSource Cts = new();

    static MaxAdComponent() => ProcessState.OnReset(CancelDelay);

    /// <summary>The ad of the current show was displayed.</summary>
    protected bool ShowSucceed { get; set; }

    /// <summary>Loads that have failed in a row.</summary>
    private protected int _retryAttempt;

    public static void DelayAction(Action? action, Action? onCancelled, float delay, CancellationToken ct) =>
        AdDelay.Run(action, onCancelled, delay, ct).Forget();

    public static void CancelDelay() => AdDelay.CancelAndRenew(ref Cts);

    public abstract void Init(string id);

    public abstract bool ShowAd(string placement, Action<bool>? action);

    public abstract void LoadAd();

    public abstract bool IsReady();

    /// <summary>A load that throws is only logged: it is asked for on the way to resuming the game.</summary>
    protected static void Load(IMediatedAds ads, string unitId) => Guard.Run(unitId, ads.Load);

    /// <summary>After 2, 4, 8, 16 and 32 s, and from then on every 64 s.</summary>
    protected void RetryLoad()
    {
        _retryAttempt++;
        DelayAction(LoadAd, () => _retryAttempt = 0, 1 << Math.Min(LongestBackOffExponent, _retryAttempt), Cts.Token);
    }

    protected void Note(string line) => Common.Log("{0}: {1}", logName, line);

    protected void Note(string callback, AdError error) => Note($"{callback}: {error.Code} - {error.Message}");

    /// <summary>The callbacks that every format treats alike.</summary>
    protected void ListenTo(IMediatedAds ads, Action raiseClicked, List<AdInfo>? paidOfFormat)
    {
        ads.Clicked += () =>
        {
            Note("OnAdClickedEvent");
            raiseClicked();
        };
        ads.RevenuePaid += info =>
        {
            Note($"OnAdRevenuePaidEvent {info}");
            MaxController.AdImpression.Add(info);
            paidOfFormat?.Add(info);
        };
    }

    protected void OnAdReviewCreativeIdGeneratedEvent(string unitId, string creativeId) =>
        Note($"OnAdReviewCreativeIdGeneratedEvent, adUnitIdentifier: {unitId}, adReviewCreativeId: {creativeId}");
}
