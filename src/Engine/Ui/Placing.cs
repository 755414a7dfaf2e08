/*
 * Each method writes one wish into the node's Placement and returns the node, so that calls chain.
 * Layout and the containers read those wishes later.
 */
using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>Chainable ways to set an object's <see cref="Placement"/>.</summary>
public static class Placing
{
    public static Node Sized(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Width(this Node node, float width)
    {
        node.Placement.Width = width;
        // Size changes at once too, so it can be read before the next layout; the other axis is
        // kept.
        node.Size = node.Size with { X = width };
        return node;
    }

    public static Node Height(this Node node, float height)
    {
        node.Placement.Height = height;
        node.Size = node.Size with { Y = height };
        return node;
    }

    /// <summary>
    /// Row counts a share of 0 or less as 1, and ignores it where a width or Hug is set.
    /// </summary>
    public static Node Grow(this Node node, float share = 1) => node.Set(it => it.Placement.Grow = share);

    public static Node Hug(this Node node) => node.Set(it => it.Placement.Hugs = true);

    public static Node Fill(this Node node, Insets margins = default) => node.Set(it => it.Placement.Fill = margins);

    /// <summary>
    /// Anchor and offset are replaced together. Layout looks at Fill first, so a pin has no effect
    /// on a node that also has one.
    /// </summary>
    public static Node Pin(this Node node, Anchor anchor, float x = 0, float y = 0) =>
        node.Set(it => (it.Placement.Pin, it.Placement.Offset) = (anchor, new Vector2(x, y)));

    /// <summary>The anchor as -1, 0 or 1 on each axis, y down.</summary>
    internal static Vector2 Direction(this Anchor anchor) => new(((int)anchor % 3) - 1, ((int)anchor / 3) - 1);
}
