namespace Tapward.Engine;

/// <summary>Templates by path, and the files of the baked content.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Template> Templates = [];
    private static readonly Dictionary<string, Func<string, Func<Node>?>> Families = [];

    public static void Register(string path, Func<Node> build) =>
        Templates[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    /// <summary>Serves every path that begins with the prefix; the finder gets the rest and may answer null.</summary>
    public static void RegisterFamily(string prefix, Func<string, Func<Node>?> find) => Families[prefix] = find;

    public static Template? Load(string path)
    {
        if (Templates.TryGetValue(path, out var known))
        {
            return known;
        }

        foreach (var (prefix, find) in Families)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && find(path[prefix.Length..]) is { } build)
            {
                Register(path, build);
                return Templates[path];
            }
        }

        return null;
    }

    /// <summary>Instantiates a template that has to exist.</summary>
    public static Node Instantiate(string path, Node? parent = null) =>
        (Load(path) ?? throw new KeyNotFoundException($"No template at {path}")).Instantiate(parent);

    public static Template[] LoadAll(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. Templates.Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal))
                .OrderBy(pair => pair.Key, StringComparer.Ordinal)
                .Select(pair => pair.Value),
        ];
    }

    /// <summary>Where a content file lies; the path is relative to the content folder and has its extension.</summary>
    public static string FilePath(string path) => Path.Combine(App.Host.ContentDir, path);

    public static byte[]? Bytes(string path) => File.Exists(FilePath(path)) ? File.ReadAllBytes(FilePath(path)) : null;
}
