using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

/// <summary>The services on their own, started as the loading scene starts them, with no board behind them.</summary>
public sealed class ServiceApp : TestApp
{
    /// <param name="before">Runs first, to store preferences, write files or set switches.</param>
    public ServiceApp(Action? before = null)
    {
        before?.Invoke();
        Ads = this.StartAds();
    }

    public MasterControl Ads { get; }

    /// <summary>Every answer that a request's completion has heard.</summary>
    public List<bool> Answers { get; } = [];

    public static void WriteRemote(string json) => File.WriteAllText(App.DataPath(LocalRemoteConfig.FileName), json);

    public static void AllowAppOpenAds() => Preferences.Set(AdPattern.OpenAd, "1");

    /// <summary>Every request is decided at once; only its completion may come later.</summary>
    public bool Request(AdType type)
    {
        var request = Ads.ShowAd(type, Answers.Add);
        Assert.True(request.IsCompleted);
        return request.GetAwaiter().GetResult();
    }

    public void MinimiseAndRestore()
    {
        App.SetPaused(true);
        App.SetPaused(false);
        RunFrames(2);
    }

    /// <summary>At a level where the default pacing allows an interstitial, and with app-open ads on.</summary>
    public static ServiceApp WithEveryFormatAllowed(Action? before = null) => new(() =>
    {
        LevelController.CURRENT_LEVEL = 3;
        AllowAppOpenAds();
        before?.Invoke();
    });

    public static ServiceSwitch SwitchOf(AdType type) => type switch
    {
        AdType.Interstitial => Services.Switches.Interstitial,
        AdType.Rewarded => Services.Switches.Rewarded,
        AdType.OpenAds => Services.Switches.AppOpen,
        _ => Services.Switches.Banner,
    };

    public static Game.SDK.IDs IdentifierTable => Assets.Resource<Game.SDK.Config>(Game.SDK.ConfigHandler.Path)!.ids;

    public static string BlockKey => AdPattern.AdSettingBlock + Identifiers.BuildVersionCode;
}
