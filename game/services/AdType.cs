namespace GeneralResources;

/// <summary>The kinds of ad. The dispatcher serves banners, interstitials, rewarded and app-open ads.</summary>
public enum AdType { Banner, Interstitial, Rewarded, Native, OpenAds, MRec, RewardedInterstitial }
