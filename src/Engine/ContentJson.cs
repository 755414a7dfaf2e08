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
    internal static T? Read<T>(string path, JsonTypeInfo<T> type) where T : class =>
        Resources.Bytes(path) is { } bytes ? JsonSerializer.Deserialize(bytes, type) : null;
}
