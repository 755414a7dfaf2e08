namespace Tapward.Engine;

/// <summary>A named recipe for an object tree.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; set; } = name;

    /// <summary>Builds the tree asleep, to be made part of another template.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = Name;
        return node;
    }

    /// <summary>Builds the tree and wakes it under the parent, or as a root of the scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }
}
