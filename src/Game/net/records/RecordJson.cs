using System.Globalization;
using System.Text.Json;

namespace Brivel.Network;

/// <summary>Reads reply records from JSON, and the numbers and dates that they carry as text.</summary>
public static class RecordJson
{
    /// <summary>Members fill the fields of exactly their name; unknown members are skipped.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new DateTextConverter() },
    };

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    internal static T ParseOrZero<T>(string? text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;
}
