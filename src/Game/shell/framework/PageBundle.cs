namespace Tapward.Shell.Framework;

/// <summary>The page templates by name. The logo scene lists them and the loader fills the cache.</summary>
public static class PageBundle
{
    public const string path = "Prefab/Page";

    public static readonly Dictionary<string, Template> cacheUI = [];

    private static Template[] tempAry = [];

    public static void LoadResource() => tempAry = Resources.LoadAll(path);

    public static Template[] Get_TempAry() => tempAry;

    public static Template Get_CacheUI(string key) => cacheUI[key];
}
