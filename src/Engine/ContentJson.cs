/*
 * Parses baked JSON with source-generated metadata and keeps the result by resolved file path.
 * Later reads get the same instance, so a change made by one caller would show up for all.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Tapward.Engine.Animation;
using Tapward.Engine.Drawing;

namespace Tapward.Engine;

/// <summary>The JSON form of the baked art, which the content build writes and the engine reads.</summary>
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(Dictionary<string, Sprite>))]
[JsonSerializable(typeof(RigData))]
[JsonSerializable(typeof(MotionData))]
public sealed partial class ContentJson : JsonSerializerContext
{
    [Lasting]
    private static readonly Dictionary<string, object> Parsed = [];

    internal static T? Read<T>(string path, JsonTypeInfo<T> type) where T : class
    {
        var file = Resources.FilePath(path);
        // Without bytes nothing is stored: the caller gets null, and the next call looks again.
        if (!Parsed.ContainsKey(file) && Resources.Bytes(path) is { } bytes)
        {
            Parsed[file] = JsonSerializer.Deserialize(bytes, type)!;
        }

        // Asking for a parsed file as another type fails at this cast.
        return (T?)Parsed.GetValueOrDefault(file);
    }
}
