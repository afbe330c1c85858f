namespace Tandrove.Providers;

/// <summary>The attribution service's start settings, as a scene holds them.</summary>
public sealed class AttributionSetup : Behaviour
{
    public string appToken = "";
    public AttributionEnvironment environment;
    public AttributionLogLevel logLevel = AttributionLogLevel.Info;
    public bool sendsInBackground;
    public bool buffersEvents;
    public float startDelay;
}
