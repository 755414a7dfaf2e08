using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>Sizes and places a tree of canvas objects.</summary>
internal static class Layout
{
    public static float WidthOf(Node node) => node.Placement.Width ?? Content(node)?.NaturalWidth() ?? node.Size.X;

    public static float HeightOf(Node node, float width) =>
        node.Placement.Height ?? Content(node)?.NaturalHeight(width) ?? node.Size.Y;

    /// <summary>Puts the child on a box measured from its parent's top left corner.</summary>
    public static void Put(Node child, Rect box)
    {
        var center = box.Center - (child.Parent!.Size / 2);
        child.LocalPosition = new Vector3(center.X, -center.Y, 0);
        child.Size = new Vector2(box.Width, box.Height);
    }

    /// <summary>Lays out everything under an object whose own size is settled.</summary>
    public static void Arrange(Node node)
    {
        var container = node.Container;
        container?.Place();
        foreach (var child in node.ChildList)
        {
            if (!child.ActiveSelf)
            {
                continue;
            }

            if (container is null || !child.Placement.IsInFlow)
            {
                PlaceFreely(child, node.Size);
            }

            Arrange(child);
        }
    }

    // A container's children matter more than the picture behind them.
    private static IMeasured? Content(Node node) => node.Container ?? node.Measured;

    private static void PlaceFreely(Node child, Vector2 room)
    {
        var placement = child.Placement;
        if (placement.Fill is { } margins)
        {
            Put(child, Rect.Between(new(margins.Left, margins.Top), room - new Vector2(margins.Right, margins.Bottom)));
            return;
        }

        var width = WidthOf(child);
        child.Size = new Vector2(width, HeightOf(child, width));
        if (placement.Pin is { } anchor)
        {
            var side = anchor.Direction();
            var inwards = new Vector2(side.X > 0 ? -1 : 1, side.Y > 0 ? -1 : 1);
            var center = (side * (room - child.Size) / 2) + (inwards * placement.Offset);
            child.LocalPosition = new Vector3(center.X, -center.Y, 0);
        }
    }
}
