namespace Tapward.Engine;

/// <summary>The live object tree, and the switch from one scene to the next.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<Node[]>> Builders = [];
    private static readonly List<Node> RootList = [];
    private static readonly List<(Node Node, double Due)> Doomed = [];
    private static string? next;

    public static string Name { get; private set; } = "";

    public static IReadOnlyList<Node> Roots => RootList;

    internal static bool IsLeaving => next is not null;

    public static void Register(string name, Func<Node[]> build) => Builders[name] = build;

    /// <summary>Replaces the scene at the frame's end.</summary>
    public static void Load(string name) =>
        next = Builders.ContainsKey(name) ? name : throw new KeyNotFoundException($"No scene named {name}");

    /// <summary>Makes the tree a root of the scene and wakes it.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>The object at a path from a root, such as "UI/Canvas", active or not.</summary>
    public static Node? Find(string path) => Node.FindAmong(RootList, path);

    public static T? Find<T>(string path) where T : class => Find(path)?.Get<T>();

    /// <summary>The first component of the type on an active object.</summary>
    public static T? FindFirst<T>() where T : class => FindFirst<T>(RootList);

    internal static void AddRoot(Node node) => RootList.Add(node);

    internal static void RemoveRoot(Node node) => RootList.Remove(node);

    internal static void Doom(Node node, float delay)
    {
        var due = Time.Now + delay;
        var index = Doomed.FindIndex(entry => entry.Node == node);
        if (index < 0)
        {
            Doomed.Add((node, due));
        }
        else if (due < Doomed[index].Due)
        {
            Doomed[index] = (node, due);
        }
    }

    internal static void FinishFrame()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Time.Now)
            {
                Doomed[i].Node.DestroyNow();
            }
        }

        Doomed.RemoveAll(entry => entry.Node.IsDestroyed);
        if (next is { } name)
        {
            next = null;
            Log.Guard(name, Switch);
        }
    }

    private static T? FindFirst<T>(List<Node> nodes) where T : class
    {
        foreach (var node in nodes)
        {
            if (node.ActiveSelf && (node.Get<T>() ?? FindFirst<T>(node.ChildList)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void Switch(string name)
    {
        foreach (var root in RootList.Where(root => !root.KeepAcrossScenes).ToList())
        {
            root.DestroyNow();
        }

        Name = name;
        var roots = Builders[name]();

        // The whole scene stands before anything wakes, so that every path can be looked up.
        foreach (var root in roots)
        {
            root.BecomeRoot();
        }

        foreach (var root in roots)
        {
            root.SyncComponents();
        }
    }
}
