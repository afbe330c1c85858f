namespace Tandrove.Providers;

public enum LastFetchStatus { Success, Failure, Pending }

/// <summary>The remote-configuration service. Fetched values are read only once they have been activated.</summary>
public interface IRemoteConfig
{
    LastFetchStatus LastFetchStatus { get; }

    /// <summary>Texts, integers, floats and booleans, for the keys that the fetched configuration lacks.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <param name="cacheExpiration">How old the last fetch may be for it to stand in for this one.</param>
    Task Fetch(TimeSpan cacheExpiration);

    void Activate();

    RemoteValue GetValue(string key);
}
