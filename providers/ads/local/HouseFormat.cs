namespace Tandrove.Providers;

/// <summary>A format of the house ads: what it is called, what it pays, and how long it must be watched.</summary>
/// <param name="Revenue">US dollars an impression.</param>
public sealed record HouseFormat(string Name, double Revenue, float CountdownSeconds = 0)
{
    public const string Network = "House";

    public static HouseFormat Banner { get; } = new("banner", 0.0004);
    public static HouseFormat Interstitial { get; } = new("interstitial", 0.012, CountdownSeconds: 1);
    public static HouseFormat Rewarded { get; } = new("rewarded", 0.021, CountdownSeconds: 3);
    public static HouseFormat AppOpen { get; } = new("app_open", 0.008, CountdownSeconds: 1);

    /// <summary>The key under which the application supplies this format's look.</summary>
    public string Template => $"HouseAd {Name}";

    internal AdInfo Impression(string unitId, string placement) => new(unitId, Name, Network, placement, Revenue);

    internal AdError Error(AdErrorCode code) => new(code, Describe(code)) { Domain = Network, ResponseInfo = Name };

    private static string Describe(AdErrorCode code) => code switch
    {
        AdErrorCode.NoFill => "There is no ad to serve.",
        AdErrorCode.Network => "The ad server cannot be reached.",
        AdErrorCode.NotReady => "The ad is not loaded, or has been used.",
        AdErrorCode.AlreadyShowing => "Another ad is on the screen.",
        _ => "The ad could not be drawn.",
    };
}
