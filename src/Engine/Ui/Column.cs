/*
 * Measures and places the items one below the other. NaturalHeight counts growing items as zero,
 * so what the node has beyond that height is the room that Place shares out among them. When
 * nothing grows, Align decides where that room goes.
 */
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>Stacks children downwards, by default each as wide as the column and as tall as its content.</summary>
public sealed class Column : Container
{
    public override float NaturalWidth()
    {
        var items = Items();
        // Starting below any width lets the widest item decide; with no items only the padding
        // counts.
        var widest = items.Count > 0 ? float.NegativeInfinity : 0;
        foreach (var item in items)
        {
            widest = MathF.Max(widest, Layout.WidthOf(item));
        }

        return widest + PaddingWidth;
    }

    public override float NaturalHeight(float width)
    {
        var items = Items();
        var height = PaddingHeight + Gaps(items.Count);
        foreach (var item in items)
        {
            height += item.Placement.Grow > 0 ? 0 : Layout.HeightOf(item, WidthIn(item, width - PaddingWidth));
        }

        return height;
    }

    internal override void Place()
    {
        var room = Node.Size.X - PaddingWidth;
        // Negative when the content is taller than the column; growing items then get a height of
        // zero.
        var spare = Node.Size.Y - NaturalHeight(Node.Size.X);
        var items = Items();
        // In double, as a LINQ sum would be; see the row.
        var sum = 0d;
        foreach (var item in items)
        {
            sum += item.Placement.Grow;
        }

        var shares = (float)sum;
        var y = AlignY(shares > 0 ? 0 : spare);
        foreach (var item in items)
        {
            var width = WidthIn(item, room);
            // With 200 to spare, items that grow by 1 and 3 get 200 * 1 / 4 = 50 and 200 * 3 / 4 =
            // 150.
            var height = item.Placement.Grow > 0
                ? MathF.Max(0, spare) * item.Placement.Grow / shares
                : Layout.HeightOf(item, width);
            Layout.Put(item, new Rect(AlignX(room - width), y, width, height));
            y += height + Gap;
        }
    }

    /// <summary>
    /// A set width wins, even beyond the room. A hugging item keeps its natural width up to the
    /// room, so 250 in a room of 200 becomes 200.
    /// </summary>
    private static float WidthIn(Node item, float room) =>
        item.Placement.Width ?? (item.Placement.Hugs ? MathF.Min(room, Layout.WidthOf(item)) : room);
}
