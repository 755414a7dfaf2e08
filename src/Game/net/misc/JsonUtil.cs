using System.Text.Json.Nodes;

namespace Brivel.Misc;

/// <summary>Looks members up in JSON values that may be missing or no objects.</summary>
public static class JsonUtil
{
    public static bool ContainsKey(JsonNode? data, string key) => TryGetValue(data, key, out _);

    public static bool TryGetValue(JsonNode? data, string key, out JsonNode? refValue)
    {
        refValue = null;
        return data is JsonObject members && members.TryGetPropertyValue(key, out refValue);
    }
}
