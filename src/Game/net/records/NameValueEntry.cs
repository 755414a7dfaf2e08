/*
 * Pairs a key with a text and parses that text anew on each typed call, in the invariant culture,
 * so "1.5" is 1.5 as a double and 0 as an int.
 */
namespace Brivel.Network;

/// <summary>One named text. The typed getters answer zero when it does not parse.</summary>
public sealed class NameValueEntry
{
    public string? key;
    [Needed]
    public string? value;

    /// <summary>
    /// The JSON reader creates entries through this constructor and then fills the fields.
    /// </summary>
    public NameValueEntry()
    {
    }

    public NameValueEntry(string key, string value)
    {
        this.key = key;
        this.value = value;
    }

    public string? GetStringValue() => value;
    public double GetDoubleValue() => RecordJson.ParseOrZero<double>(value);
    public float GetFloatValue() => RecordJson.ParseOrZero<float>(value);
    public int GetIntValue() => RecordJson.ParseOrZero<int>(value);
    public long GetLongValue() => RecordJson.ParseOrZero<long>(value);
    public DateTime GetLocalDateTimeValue() => RecordJson.ParseOrZero<DateTime>(value);
}
