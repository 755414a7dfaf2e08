using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brivel.Network;

/// <summary>Reads any invariant date text, not only the ISO form with its T.</summary>
internal sealed class DateTextConverter : JsonConverter<DateTime>
{
    // The game reads no date of a reply, so one that cannot be read is the zero date, as a missing one is.
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.TokenType == JsonTokenType.String ? TextOf(ref reader) : null;
        reader.Skip();
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : default;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);

    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            // Half a character.
            return null;
        }
    }
}
