/*
 * Puts an interstitial ad before a panel's show or close, and lets a caller cut short or restart
 * the staggered entrance of its delayed parts.
 */
namespace Framework.Panel;

// What every panel can do, and play never asks of one.
public abstract partial class Panel
{
    public void Init() => PostInit();

    public virtual void ShowAfterAd() => GameController.ShowAd(AdType.Interstitial, _ => Show());

    public virtual void CloseAfterAd() => GameController.ShowAd(AdType.Interstitial, _ => Close());

    public virtual void OnBack(bool adBreak)
    {
        if (adBreak)
            CloseAfterAd();
        else
            Close();
    }

    public void CancelDelayActive()
    {
        _cts?.Cancel();
        delayActiveObjects.ForEach(part => part.Active = true);
    }

    /// <summary>
    /// Starts at once and staggers by delayTime, not delayWaveTime: with sequence on and 1.5, parts
    /// start after 0, 1.5 and 3 seconds.
    /// </summary>
    public void ContinueDelayActive() => PopIn(delayTime);
}

public sealed class TweenSetting
{
    public float duration;
    public Ease ease;
    public float delay;
}
