namespace Tandrove.Providers;

/// <summary>
/// The outside services of this run. Each is a local provider unless another is set before the first scene opens.
/// All of them raise their callbacks inside the loop.
/// </summary>
public static class Services
{
    static Services() => ProcessState.OnReset(() =>
    {
        (Switches, Mediation, MobileAds, Consent, Analytics) = (null!, null!, null!, null!, null!);
        (RemoteConfig, Attribution, Social, InstalledApps) = (null!, null!, null!, null!);
    });

    /// <summary>How the local providers behave. A change holds from their next operation.</summary>
    public static ProviderSwitches Switches { get => field ??= ProviderSwitches.Read(); private set; }

    public static IAdMediation Mediation { get => field ??= new LocalMediation(Switches); set; }
    public static IMobileAds MobileAds { get => field ??= new LocalMobileAds(Switches.AppOpen); set; }
    public static IConsent Consent { get => field ??= new LocalConsent(Switches.Consent); set; }
    public static IAnalytics Analytics { get => field ??= new LocalAnalytics(Switches.Analytics); set; }
    public static IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(Switches.RemoteConfig); set; }
    public static IAttribution Attribution { get => field ??= new LocalAttribution(Switches.Attribution); set; }
    public static ISocial Social { get => field ??= new LocalSocial(Switches.Social); set; }
    public static IInstalledApps InstalledApps { get => field ??= new LocalInstalledApps(Switches); set; }
}
