namespace Tandrove.Providers;

/// <summary>The device's package manager.</summary>
public interface IInstalledApps
{
    bool CanLaunch(string package);
}
