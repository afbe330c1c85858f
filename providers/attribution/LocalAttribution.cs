namespace Tandrove.Providers;

/// <summary>Appends every report to "attribution.jsonl", once the service has been started.</summary>
public sealed class LocalAttribution(ServiceSwitch behaviour) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly ReportFile _file = new(FileName, behaviour);
    private bool _isStarted;

    public void Start(AttributionConfig config)
    {
        _isStarted = true;

        // The app token is a credential, so it stays out of the file.
        if (behaviour.Mode == ServiceMode.Working)
            behaviour.AnswerLater(() => Report("start", new { config.Environment, config.LogLevel }));
    }

    public void TrackAdRevenue(AdRevenue revenue) => Report("ad_revenue", revenue);

    public void TrackEvent(string token, double revenue, string currency) =>
        Report("event", new { token, revenue, currency });

    private void Report<T>(string name, T parameters)
    {
        if (_isStarted)
            _file.Append(new { name, parameters });
    }
}
