namespace SourceAds.Mediation;

/// <summary>What a banner can do that the other formats cannot.</summary>
public interface IBannerAdAction
{
    void HideAd();
}
