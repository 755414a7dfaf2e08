/*
 * Reads and writes a rectangle as the JSON array X, Y, Width, Height, an order that both methods
 * must share.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tapward.Engine.Drawing;

/// <summary>Stores a rectangle as four numbers, which keeps the sprite catalogue quick to read.</summary>
public sealed class RectJsonConverter : JsonConverter<Rect>
{
    public override Rect Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // The reader enters on the array's opening bracket, and arguments are evaluated left to
        // right, so each call takes the next number.
        var rect = new Rect(Next(ref reader), Next(ref reader), Next(ref reader), Next(ref reader));
        // Steps onto the closing bracket, where the serializer expects a converter to stop.
        reader.Read();
        return rect;
    }

    public override void Write(Utf8JsonWriter writer, Rect value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var number in (ReadOnlySpan<float>)[value.X, value.Y, value.Width, value.Height])
        {
            writer.WriteNumberValue(number);
        }

        writer.WriteEndArray();
    }

    private static float Next(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.GetSingle();
    }
}
