/*
 * Moves values through three dictionaries: Fetch replaces the fetched ones, Activate puts them in
 * use, and GetValue looks there first and then among the defaults.
 */
using System.Globalization;

namespace Tandrove.Providers;

/// <summary>A fetch reads "remote-config.json", key to text. With no file it succeeds with no values.</summary>
public sealed class LocalRemoteConfig(ServiceSwitch behaviour) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, object> _defaults = [];
    private Dictionary<string, string?> _fetched = [];
    private Dictionary<string, string?> _active = [];

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => _defaults = new(defaults);

    /// <summary>The file is at hand, so nothing is cached.</summary>
    public async Task Fetch(TimeSpan cacheExpiration)
    {
        LastFetchStatus = LastFetchStatus.Pending;
        await behaviour.WaitForAnswer();
        var values = behaviour.Mode switch
        {
            ServiceMode.Working => InputFile.Read<Dictionary<string, string?>>(FileName, Json.Options),
            ServiceMode.Empty => [],
            _ => null,
        };
        // Null marks a failed fetch, which keeps the values fetched before. An empty dictionary is
        // a success and replaces them.
        _fetched = values ?? _fetched;
        LastFetchStatus = values == null ? LastFetchStatus.Failure : LastFetchStatus.Success;
    }

    /// <summary>
    /// Both fields now share one dictionary. That holds because Fetch assigns a new one instead of
    /// filling the old.
    /// </summary>
    public void Activate() => _active = _fetched;

    /// <summary>
    /// A fetched null falls back to the default, as a missing key does. A default of 1.5 reads
    /// "1.5" in every culture.
    /// </summary>
    public RemoteValue GetValue(string key) => new(
        _active.GetValueOrDefault(key)
        ?? Convert.ToString(_defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture)!);
}
