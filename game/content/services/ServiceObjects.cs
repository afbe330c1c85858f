using Game.SDK;
using LevelRemote;
using SourceAds;
using SourceAds.Mediation.Max;
using Tandrove.Providers;
using static SourceAds.DefaultConfigValue;

namespace Tandrove.Content;

/// <summary>The objects through which the game meets the outside services. They last for the whole run.</summary>
public static class ServiceObjects
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddResource(ConfigHandler.Path, Identifiers.CreateTable());
        catalogue.AddResource(BundleVer.ResourceName, Identifiers.CreateBuildVersion());
        catalogue.AddTemplate(ConsentFormView.Template, ConsentForm.Build);
        HouseAds.AddTo(catalogue);
    }

    /// <summary>As shipped: ads, attribution, analytics, remote configuration, consent and social.</summary>
    public static MasterControl Create() => World.Build(() =>
    {
        var dispatcher = Dispatcher(new MasterControl());
        var attribution = new SceneObject("Attribution", dispatcher.Owner);
        attribution.Add(new AdjustAccess { adjust = attribution.Add<AttributionSetup>() });

        new SceneObject("Analytics", dispatcher.Owner).Add(new FirebaseManager
        {
            // A default is copied over the stored value, so the keys that the player's game depends on have none.
            defaultConfigValues =
            [
                new(ConfigType.BOOLEAN, SettingPattern.UseNativeClick, "false"),
                new(ConfigType.NUMBER, AdPattern.AdSettingLoadTime, "2.0"),
            ],
            processor = new LevelRemoteProcessor
            {
                batchAmountRemoteName = "Level_batch_count",
                batchContentRemoteName = "Level_batch",
            },
        });
        new SceneObject("Social", dispatcher.Owner).Add(new FacebookManager { shareHost = "short.example" });
        new SceneObject("Consent", dispatcher.Owner).Add(new GDPR { testMode = false });
        AdBackdrops.Build(dispatcher.Owner);
        return dispatcher;
    });

    /// <summary>For a game that opens past the loading scene: every request for an ad answers true at once.</summary>
    public static MasterControl CreateWithoutAds() =>
        World.Build(() => Dispatcher(new MasterControl { isTesting = true, skipFirebase = true }));

    private static MasterControl Dispatcher(MasterControl dispatcher)
    {
        var root = new SceneObject("Services");
        var facade = new SceneObject("Ads", root).Add<AdsController>();
        new SceneObject("Mediation", facade.Owner)
            .Add(new MaxController { TypeAdsUse = AdType.Interstitial | AdType.Rewarded });
        return root.Add(dispatcher);
    }
}
