using System.Numerics;
using Tapward.Engine.Animation;
using Tapward.Engine.Ui;

namespace Tapward.Engine;

/// <summary>
/// A scene object. A new tree sleeps until it is put under a live object or into the scene, so a template can set
/// every field before anything wakes.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Field objects are drawn by the camera of the same layer.</summary>
    public string Layer { get; set; } = "";

    /// <summary>On the field a higher order draws in front, whatever the depth. It adds up down the tree.</summary>
    public int SortOrder { get; set; }

    /// <summary>Opacity of this object and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The object's box on a canvas, around its position; layout sets it.</summary>
    public Vector2 Size { get; set; }

    /// <summary>What the object asks of layout.</summary>
    public Placement Placement;

    /// <summary>A press on the object's box stops here and reaches nothing behind it.</summary>
    public bool TakesPresses { get; set; }

    /// <summary>While the object plays its way out, a press on any part of it stops there and no button acts.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>For a root: it survives scene loads.</summary>
    public bool KeepAcrossScenes { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>The skeleton slot that carries this object, if any.</summary>
    internal (Skeleton Skeleton, string Slot)? Holder { get; set; }

    /// <summary>Layout asks every object for these two in every frame, too often to search its components.</summary>
    internal Container? Container { get; private set; }

    internal IMeasured? Measured { get; private set; }

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Refresh();
        }
    }

    /// <summary>Switches off and on again, which starts an effect over.</summary>
    public void Replay()
    {
        SetActive(false);
        SetActive(true);
    }

    /// <summary>Makes the object the parent's last child; a null parent makes it a root of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var position = Position;
        Detach();
        Parent = parent;
        if (parent is null)
        {
            isRoot = true;
            Scene.AddRoot(this);
        }
        else
        {
            parent.children.Add(this);
        }

        if (keepWorldPosition)
        {
            Position = position;
        }

        Refresh();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        }
    }

    public void MoveToTop() => SetSiblingIndex(int.MaxValue);

    public void MoveToBottom() => SetSiblingIndex(0);

    /// <summary>Destroys the object at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Scene.Doom(this, delay);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        Container ??= component as Container;
        Measured ??= component as IMeasured;
        component.Attach(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the object is known to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>The nearest component of the type on this object or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of the type on this object and under it, in tree order.</summary>
    public IEnumerable<T> GetAll<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components).OfType<T>();

    /// <summary>This object and everything under it, in tree order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (includeInactive || node.ActiveSelf)
            {
                yield return node;
                for (var i = node.children.Count - 1; i >= 0; i--)
                {
                    pending.Push(node.children[i]);
                }
            }
        }
    }

    /// <summary>The descendant at a path of child names.</summary>
    public Node? Find(string path) => FindAmong(children, path);

    /// <summary>A live copy of the tree under the parent; references inside the tree point into the copy.</summary>
    public Node Copy(Node? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    public override string ToString() => Path;

    internal static Node? FindAmong(List<Node> nodes, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var node in nodes)
        {
            if (first.SequenceEqual(node.Name)
                && (slash < 0 ? node : FindAmong(node.children, path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void BecomeRoot()
    {
        isRoot = true;
        Scene.AddRoot(this);
        MarkActive();
    }

    internal void SyncComponents()
    {
        // Callbacks may add, move or switch objects, so walk copies and let each component check for itself.
        foreach (var component in components.ToArray())
        {
            component.Sync();
        }

        foreach (var child in children.ToArray())
        {
            child.SyncComponents();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (var node in Subtree(includeInactive: true).ToList())
        {
            node.IsDestroyed = true;
            node.components.ForEach(component => component.Destroyed());
        }

        Detach();
    }

    private void Refresh()
    {
        if (MarkActive())
        {
            SyncComponents();
        }
    }

    private bool MarkActive()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? isRoot);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        foreach (var child in children)
        {
            child.MarkActive();
        }

        return true;
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Holder = null;
        if (isRoot)
        {
            isRoot = false;
            Scene.RemoveRoot(this);
        }
    }
}
