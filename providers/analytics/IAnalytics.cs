namespace Tandrove.Providers;

public enum DependencyStatus { Available, Unavailable }

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    /// <summary>Whether the device has what this service and remote configuration need.</summary>
    Task<DependencyStatus> CheckDependencies();

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params EventParameter[] parameters);
}
