using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brivel.Network;

/// <summary>Reads any invariant date text, not only the ISO form with its T.</summary>
internal sealed class DateTextConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        DateTime.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var date)
            ? date
            : throw new JsonException("A date text was expected");

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
