/*
 * Turns each report into one line of JSON and appends it to a rotating file. The service switch is
 * asked first on each call: Failing throws to the caller, Empty drops the report silently, and
 * only Working reaches the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tandrove.Providers;

/// <summary>Where a local provider keeps what it is told: one JSON object a line, in the data folder.</summary>
internal sealed class ReportFile(string fileName, ServiceSwitch behaviour)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(), new EventParametersConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly RotatingFile _file = new(App.DataPath(fileName));
    private bool _hasWarned;

    public void Append<T>(T report)
    {
        if (behaviour.Mode == ServiceMode.Failing)
            throw new InvalidOperationException($"The report for {fileName} was refused.");
        if (behaviour.Mode == ServiceMode.Empty || _file.TryAppend(JsonSerializer.Serialize(report, Format)))
            return;

        // One warning for the life of this object, since the flag is never cleared.
        if (!_hasWarned)
            Log.Warning($"Could not write {fileName}; reports are dropped until it can be written.");

        _hasWarned = true;
    }
}
