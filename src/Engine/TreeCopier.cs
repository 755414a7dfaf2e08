/*
 * Copies a tree in two passes that share one map from source to copy. CopyNode first builds the
 * nodes and their sleeping components and fills the map. Copy then goes through the map and sets
 * the components' fields, turning references into the tree towards the copies. The order matters,
 * as a field may point at a node that is copied later. References to objects outside the tree are
 * kept.
 */
using System.Collections;
using System.Reflection;

namespace Tapward.Engine;

/// <summary>Copies an object tree with its components, pointing references within the tree at their copies.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node source)
    {
        var copier = new TreeCopier();
        var root = copier.CopyNode(source);
        // Nothing may be added to the map during this loop. The root's copy gets no Holder, while
        // a held node below it needs its skeleton in the same tree, or the lookup throws.
        foreach (var (from, to) in copier.copies)
        {
            if (to is Component component)
            {
                copier.CopyFields(from, component);
            }
            else if (from != source && ((Node)from).Holder is var (skeleton, slot))
            {
                ((Node)to).Holder = ((Animation.Skeleton)copier.copies[skeleton], slot);
            }
        }

        return root;
    }

    private Node CopyNode(Node source)
    {
        var copy = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            SortOrder = source.SortOrder,
            Alpha = source.Alpha,
            Size = source.Size,
            Placement = source.Placement,
            TakesPresses = source.TakesPresses,
            LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale,
            LocalYaw = source.LocalYaw,
            Roll = source.Roll,
        };
        copy.SetActive(source.ActiveSelf);
        copies[source] = copy;
        foreach (var component in source.ComponentList)
        {
            copies[component] = copy.Add(component.CopyAsleep());
        }

        return copy.With([.. source.Children.Select(CopyNode)]);
    }

    private void CopyFields(object from, Component to)
    {
        // GetFields leaves out the private fields of base classes, so each level is asked for its
        // own. The climb ends before Component, whose own fields are not touched here.
        for (var type = to.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                field.SetValue(to, Redirect(field.GetValue(from)));
            }
        }
    }

    private object? Redirect(object? value)
    {
        switch (value)
        {
            // A handler bound to a copied object is bound to the copy instead, so that calling it
            // does not act on the source.
            case Delegate { Target: { } target } handler when copies.TryGetValue(target, out var newTarget):
                return Delegate.CreateDelegate(handler.GetType(), newTarget, handler.Method);
            // Arrays and writable lists are cloned, so that the two trees do not share them, and
            // their elements are redirected in turn, nested lists included. A list type needs a
            // constructor that takes a list, as List<T> has.
            case IList list when list is Array || !list.IsReadOnly:
                var copy = (IList)((list as Array)?.Clone() ?? Activator.CreateInstance(list.GetType(), list)!);
                for (var i = 0; i < copy.Count; i++)
                {
                    copy[i] = Redirect(copy[i]);
                }

                return copy;
            default:
                // Other values pass unchanged unless the map has them; references inside a struct
                // or plain object are not followed.
                return value is null ? null : copies.GetValueOrDefault(value, value);
        }
    }
}
