/*
 * Passes events to a report file that shares the service's switch, while the dependency check
 * waits for that switch and then reads its mode. Empty still counts as available.
 */
namespace Tandrove.Providers;

/// <summary>Appends every event to "analytics.jsonl".</summary>
public sealed class LocalAnalytics(ServiceSwitch behaviour) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly ReportFile _file = new(FileName, behaviour);
    private bool _isCollecting = true;

    public async Task<DependencyStatus> CheckDependencies()
    {
        await behaviour.WaitForAnswer();
        return behaviour.Mode == ServiceMode.Failing ? DependencyStatus.Unavailable : DependencyStatus.Available;
    }

    public void SetCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        // An event logged while collection is off is dropped, not kept for later.
        if (_isCollecting)
            _file.Append(new { name, parameters });
    }
}
