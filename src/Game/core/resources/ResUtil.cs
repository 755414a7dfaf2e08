/*
 * Turns paths and names into assets and places nodes in the scene tree. LoadAsset picks the source
 * by the requested type, and CreateGameObject builds on it, then aligns the new node through
 * SetAttach. The two LoadSprite_ methods share LoadSprite, which copies whole icon folders into a
 * static cache on first use and answers by short name afterwards. Failures are logged and mostly
 * come back as null, so callers must check.
 */
namespace Tapward.Core;

/// <summary>Loads resources by path, logging what is missing, and arranges scene objects.</summary>
public static class ResUtil
{
    private const string FaceFolder = "UI/Icons/Images/Character/Face_Icon";
    private const string SkillFolder = "UI/Icons/Images/Skill/Skill_Icon";

    /// <summary>
    /// The keys are sprite names without their folder, and the entries stay for the whole run.
    /// </summary>
    private static readonly Dictionary<string, Sprite> charResList = [];
    private static readonly Dictionary<string, Sprite> skillResList = [];

    /// <summary>Loads a <see cref="Template"/>, a <see cref="Sprite"/>, or the bytes of the file PATH.bytes.</summary>
    public static T? LoadAsset<T>(string? path)
        where T : class
    {
        var type = typeof(T);
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($" Err> ResUtil.LoadAsset<{type.Name}> () -> path is null or empty");
            return null;
        }

        // Only byte arrays get a suffix: "a/b" reads "a/b.bytes". Any type other than the three
        // supported ones ends as null through the cast and is logged as a failed load.
        var asset = type == typeof(byte[]) ? Resources.Bytes(path + ".bytes") as T
            : type == typeof(Sprite) ? SpriteCatalog.All.GetValueOrDefault(path) as T
            : Resources.Load(path) as T;
        if (asset is null)
        {
            Log.Error($" Err> ResUtil.LoadAsset<{type.Name}> () -> Load Failed... path:{path}");
        }

        return asset;
    }

    public static Node? CreateGameObject(string path, Node? parent)
    {
        var node = LoadAsset<Template>(path)?.Instantiate(parent);
        // Without a parent the node keeps the placement that its template gave it.
        if (node is not null && parent is not null)
        {
            SetAttach(node, parent);
        }

        return node;
    }

    /// <summary>Makes the child sit exactly on the parent; without a parent it becomes a root.</summary>
    public static void SetAttach(Node? tChild, Node? tParent)
    {
        if (tChild is null)
        {
            Log.Error("ResUtil::SetAttach() [ null == tChild ]");
            return;
        }

        // The parent is set first, so that the local values written below are the final ones,
        // relative to the new parent.
        tChild.SetParent(tParent);
        tChild.LocalPosition = Vector3.Zero;
        tChild.LocalYaw = tChild.Roll = 0;
        tChild.LocalScale = 1;
    }

    /// <summary>The first object of that name, depth first, beginning with the given one.</summary>
    public static Node? FindRecursive(Node trans, string name) =>
        trans.Subtree(includeInactive: true).FirstOrDefault(node => node.Name == name);

    public static Sprite? LoadSprite_char(string _name) =>
        LoadSprite(charResList, [FaceFolder + "1", FaceFolder + "2", FaceFolder + "3"], _name, nameof(LoadSprite_char));

    public static Sprite? LoadSprite_skill(string spriteName) =>
        LoadSprite(skillResList, [SkillFolder, SkillFolder + "1"], spriteName, nameof(LoadSprite_skill));

    private static Sprite? LoadSprite(Dictionary<string, Sprite> cache, string[] folders, string name, string caller)
    {
        // Folders are read only while the cache is empty; later calls go straight to the lookup.
        foreach (var folder in cache.Count == 0 ? folders : [])
        {
            // The slash keeps sibling folders apart: "Skill_Icon/" does not match sprites in
            // "Skill_Icon1/".
            var prefix = folder + "/";
            var sprites = SpriteCatalog.All.Where(it => it.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
            if (sprites.Count == 0)
            {
                Log.Error($"ResUtil::{caller}() [ null == Sprite ] : {folder}");
                return null;
            }

            // The key is what follows the prefix. When two folders hold the same name, TryAdd
            // keeps the sprite of the earlier folder.
            sprites.ForEach(it => cache.TryAdd(it.Key[prefix.Length..], it.Value));
        }

        if (!cache.TryGetValue(name, out var sprite))
        {
            Log.Error($"ResUtil::{caller}() [ null == Sprite ] name : {name}");
        }

        // Null after a miss, since TryGetValue then leaves the default.
        return sprite;
    }
}
