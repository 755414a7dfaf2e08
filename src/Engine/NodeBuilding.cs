using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Tapward.Engine;

/// <summary>Chainable steps for writing a template as one expression.</summary>
public static class NodeBuilding
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component?.Node.IsDestroyed == false;

    public static Node With(this Node node, params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(node);
        }

        return node;
    }

    public static Node Having(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            node.Add(component);
        }

        return node;
    }

    /// <summary>Keeps the object in a field as the template is built.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    /// <summary>Keeps the first component of the field's type, on the object or under it.</summary>
    public static Node As<T>(this Node node, out T field) where T : Component
    {
        field = node.GetAll<T>(includeInactive: true).FirstOrDefault()
            ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}");
        return node;
    }

    public static Node Named(this Node node, string name) => node.Set(it => it.Name = name);

    public static Node Hidden(this Node node) => node.Set(it => it.SetActive(false));

    /// <summary>Stops presses, so that nothing behind the object's box gets them.</summary>
    public static Node Blocking(this Node node) => node.Set(it => it.TakesPresses = true);

    public static Node At(this Node node, float x, float y, float z = 0) =>
        node.Set(it => it.LocalPosition = new Vector3(x, y, z));

    public static Node Scaled(this Node node, float scale) => node.Set(it => it.LocalScale = scale);

    public static Node Set(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    public static Node Set<T>(this Node node, Action<T> change) where T : Component
    {
        node.As(out T component);
        change(component);
        return node;
    }
}
