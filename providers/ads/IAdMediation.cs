namespace Tandrove.Providers;

/// <summary>The ad mediation service. Its formats may be used once it has reported that it is initialised.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }
    IFullScreenAds AppOpen { get; }

    void Initialize();
}

/// <summary>What all formats of the mediation service have in common.</summary>
public interface IMediatedAds
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action? Clicked;
    event Action<AdInfo>? RevenuePaid;

    /// <summary>With the unit id and the id under which the creative can be reviewed.</summary>
    event Action<string, string>? ReviewCreativeIdGenerated;

    void Load(string unitId);
}

public interface IFullScreenAds : IMediatedAds
{
    event Action? Displayed;
    event Action<AdError>? DisplayFailed;

    /// <summary>Only for rewarded ads.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    bool IsReady(string unitId);

    void Show(string unitId, string placement);
}

public enum BannerPosition { BottomCenter, TopCenter }

public interface IBannerAds : IMediatedAds
{
    event Action? Expanded;
    event Action? Collapsed;

    void Create(string unitId, BannerPosition position, Color background);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);

    void SetAutoRefresh(string unitId, bool enabled);
}
