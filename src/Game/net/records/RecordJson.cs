using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brivel.Network;

/// <summary>Reads reply records from JSON, and the numbers and dates that they carry as text.</summary>
public static class RecordJson
{
    /// <summary>
    /// Members fill the fields of exactly their name; unknown members are skipped, and so is a member that the game
    /// does not need (<see cref="NeededAttribute"/>) and cannot read.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new DateTextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SpareUnneededMembers } },
    };

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>The data of a reply. Data that cannot be read is none when the game needs none of the record.</summary>
    public static T? Read<T>(JsonNode data) => Needs(typeof(T)) ? data.Deserialize<T>(Options) : ReadOrDefault<T>(data);

    /// <summary>The value, or the default when it is of another kind.</summary>
    public static T? ReadOrDefault<T>(JsonNode? value) => OrDefault(() => value.Deserialize<T>(Options));

    internal static T ParseOrZero<T>(string? text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;

    private static bool Needs(Type record) =>
        record.GetFields().Any(field => field.IsDefined(typeof(NeededAttribute), inherit: false));

    private static T? OrDefault<T>(Func<T?> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            return default;
        }
    }

    private static void SpareUnneededMembers(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        foreach (var member in record.Properties)
        {
            if (member.Set is not null && member.AttributeProvider?.IsDefined(typeof(NeededAttribute), false) != true)
            {
                member.CustomConverter = (JsonConverter)Activator.CreateInstance(
                    typeof(UnneededConverter<>).MakeGenericType(member.PropertyType))!;
            }
        }
    }

    /// <summary>Takes the whole value first, so that the reader goes past one that it cannot read.</summary>
    private sealed class UnneededConverter<T> : JsonConverter<T>
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            using var value = JsonDocument.ParseValue(ref reader);
            return OrDefault(() => value.Deserialize<T>(options));
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }
}
