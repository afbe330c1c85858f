using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tandrove.Providers;

/// <summary>Writes an event's parameters as one object that keeps their order and their kinds.</summary>
internal sealed class EventParametersConverter : JsonConverter<EventParameter[]>
{
    public override EventParameter[] Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        throw new NotSupportedException("Reports are only written.");

    public override void Write(Utf8JsonWriter writer, EventParameter[] parameters, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var parameter in parameters)
        {
            writer.WritePropertyName(parameter.Name);

            // Written as "2", a whole floating-point value would pass for an integer.
            if (parameter.Value is double number && double.IsInteger(number))
                writer.WriteRawValue(number.ToString("F1", CultureInfo.InvariantCulture));
            else
                JsonSerializer.Serialize(writer, parameter.Value, options);
        }

        writer.WriteEndObject();
    }
}
