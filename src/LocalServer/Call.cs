using System.Globalization;
using System.Text.Json.Nodes;

namespace Tapward.LocalServer;

/// <summary>One deciphered request. A field that is missing or of the wrong kind refuses it.</summary>
/// <param name="Now">Seconds since 1970, UTC.</param>
internal sealed record Call(string User, bool IsKorean, long Now, JsonObject Body)
{
    private const long Week = 7 * 24 * 60 * 60;

    // 1970 began on a Thursday.
    private const long FirstMonday = 4 * 24 * 60 * 60;

    /// <summary>The number of the week, which starts on Monday at 00:00 UTC.</summary>
    public long Season => (Now - FirstMonday) / Week;

    public long SeasonEnd => FirstMonday + ((Season + 1) * Week);

    public string Text(string field) => Body[field] is JsonValue value && value.TryGetValue(out string? text)
        ? text
        : throw new Refusal(StatusCode.ERROR_PARAM);

    /// <summary>Takes a number or its digits.</summary>
    public long Number(string field, long min, long max) =>
        long.TryParse(Body[field]?.ToString(), CultureInfo.InvariantCulture, out var number)
        && number >= min && number <= max
            ? number
            : throw new Refusal(StatusCode.ERROR_PARAM);
}
