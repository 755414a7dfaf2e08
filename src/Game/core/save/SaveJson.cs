/*
 * Converts between save dictionaries and JSON by walking the tree recursively in both directions.
 * Only strings, nulls, nested dictionaries and lists can be written, so numbers must already be
 * text when they arrive. The public Write overloads end in the same private walk, and Parse hands
 * the root element to Read, whose results outlive the parsed document.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tapward.Core;

/// <summary>Turns a save dictionary into JSON text and back, for the file and for the cloud.</summary>
public static class SaveJson
{
    // The default encoder would escape the plus sign of every exponent.
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(Dictionary<string, object?> data)
    {
        var buffer = new ArrayBufferWriter<byte>();
        Write(buffer, data);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static void Write(IBufferWriter<byte> buffer, Dictionary<string, object?> data)
    {
        // Disposal flushes the writer, so the buffer is complete only once this method has
        // returned; the string overload relies on that.
        using var writer = new Utf8JsonWriter(buffer, Options);
        Write(writer, data);
    }

    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static Dictionary<string, object?> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        // Text such as [] or null parses, but gives a list or null here, so it ends in the
        // exception.
        return Read(document.RootElement) as Dictionary<string, object?>
            ?? throw new JsonException("A save is a JSON object.");
    }

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case string or null:
                writer.WriteStringValue((string?)value);
                break;
            case Dictionary<string, object?> members:
                writer.WriteStartObject();
                foreach (var (key, member) in members)
                {
                    writer.WritePropertyName(key);
                    Write(writer, member);
                }

                writer.WriteEndObject();
                break;
            default:
                writer.WriteStartArray();
                // Anything but a list, a bare int for example, fails this cast with an
                // InvalidCastException and ends the write.
                foreach (var item in (List<object?>)value)
                {
                    Write(writer, item);
                }

                writer.WriteEndArray();
                break;
        }
    }

    private static object? Read(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new Dictionary<string, object?>();
                foreach (var member in element.EnumerateObject())
                {
                    // Assigning by index lets the last of several equal names win, where Add would
                    // throw.
                    members[member.Name] = Read(member.Value);
                }

                return members;
            case JsonValueKind.Array:
                // ToList runs the reads at once, while the document is still open.
                return element.EnumerateArray().Select(Read).ToList();
            case JsonValueKind.String or JsonValueKind.Null:
                return element.GetString();
            default:
                // No save holds a bare number or truth value; a record that meets one rejects it.
                return element.Clone();
        }
    }
}
