namespace Tandrove.Providers;

/// <summary>A desktop has no packages to launch, so it has those that the switches list.</summary>
internal sealed class LocalInstalledApps(ProviderSwitches switches) : IInstalledApps
{
    public bool CanLaunch(string package) => switches.InstalledApps.Contains(package);
}
