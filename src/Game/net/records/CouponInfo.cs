/*
 * Carries a coupon's rewards and gives typed access to its free-form game data. The getters work
 * on json_game_data, which ReadCoupon in NetUtility fills after deserialization; until then, or
 * when it is no JSON object, there are no keys and the getters by key throw.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brivel.Network;

/// <summary>What a coupon grants.</summary>
public sealed class CouponInfo
{
    public string? post_message;
    public int cash;
    public int coin;
    public string? game_data;

    /// <summary>The reply parser reads this from <see cref="game_data"/>.</summary>
    [JsonIgnore]
    public JsonNode? json_game_data;

    private IDictionary<string, JsonNode?> Members => json_game_data as JsonObject ?? [];

    /// <summary>Throws when there is no such member.</summary>
    public JsonNode? GetGameData(string key) =>
        Members.TryGetValue(key, out var member) ? member : throw new KeyNotFoundException(key);

    /// <summary>
    /// A key whose value is JSON null answers false here, though GetGameDataKeys still lists it.
    /// </summary>
    public bool HasGameData(string key) => Members.TryGetValue(key, out var member) && member is not null;

    public ICollection<string> GetGameDataKeys() => Members.Keys;

    public string GetGameDataStringValue(string key) =>
        GetGameData(key)?.ToString() ?? throw new NullReferenceException($"object has no property for {key}");

    public double GetGameDataDoubleValue(string key) => Parse<double>(key);
    public float GetGameDataFloatValue(string key) => Parse<float>(key);
    public int GetGameDataIntValue(string key) => Parse<int>(key);
    public long GetGameDataLongValue(string key) => Parse<long>(key);
    public DateTime GetGameDataLocalDateTimeValue(string key) => Parse<DateTime>(key);

    /// <summary>
    /// Both 12 and "12" give 12 and "abc" gives 0, but a missing or null member throws.
    /// </summary>
    private T Parse<T>(string key) where T : struct, IParsable<T> =>
        RecordJson.ParseOrZero<T>(GetGameDataStringValue(key));
}
