using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tandrove.Providers;

/// <summary>
/// "providers.json" in the data folder, which can make each local provider slow, empty or failing:
/// <c>{"rewarded": {"mode": "empty"}, "remoteConfig": {"delay": 5}}</c>.
/// </summary>
public sealed class ProviderSwitches
{
    public const string FileName = "providers.json";

    // Strict, so that a misspelt switch is reported instead of quietly doing nothing.
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        NumberHandling = JsonNumberHandling.Strict,
        RespectNullableAnnotations = true,
    };

    /// <summary>The start of the mediation service, which only a working one completes.</summary>
    public ServiceSwitch Mediation { get; init; } = new();

    public ServiceSwitch Banner { get; init; } = new();
    public ServiceSwitch Interstitial { get; init; } = new();
    public ServiceSwitch Rewarded { get; init; } = new();
    public ServiceSwitch AppOpen { get; init; } = new();
    public ServiceSwitch Consent { get; init; } = new();
    public ServiceSwitch Analytics { get; init; } = new();
    public ServiceSwitch RemoteConfig { get; init; } = new();
    public ServiceSwitch Attribution { get; init; } = new();
    public ServiceSwitch Social { get; init; } = new();

    /// <summary>The packages that count as installed on this device.</summary>
    public List<string> InstalledApps { get; init; } = [];

    internal static ProviderSwitches Read() => InputFile.Read<ProviderSwitches>(FileName, Format) ?? new();
}
