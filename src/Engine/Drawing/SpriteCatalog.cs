namespace Tapward.Engine.Drawing;

/// <summary>Every baked sprite by name.</summary>
public static class SpriteCatalog
{
    public const string FileName = "sprites.json";

    /// <summary>Sheet pixels per canvas unit.</summary>
    public const int BakeScale = 2;

    private static Dictionary<string, Sprite>? sprites;

    public static IReadOnlyDictionary<string, Sprite> All =>
        sprites ??= ContentJson.Read(FileName, ContentJson.Default.DictionaryStringSprite) ?? [];

    public static bool Has(string name) => All.ContainsKey(name);

    /// <summary>The sprite; a name that is missing is logged.</summary>
    public static Sprite? Get(string name)
    {
        if (!All.TryGetValue(name, out var sprite))
        {
            Log.Error($"No sprite named {name}");
        }

        return sprite;
    }
}
