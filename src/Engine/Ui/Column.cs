using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>Stacks children downwards, by default each as wide as the column and as tall as its content.</summary>
public sealed class Column : Container
{
    public override float NaturalWidth() => Items().Select(Layout.WidthOf).DefaultIfEmpty().Max() + PaddingWidth;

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
        var spare = Node.Size.Y - NaturalHeight(Node.Size.X);
        var items = Items();
        var shares = items.Sum(static item => item.Placement.Grow);
        var y = AlignY(shares > 0 ? 0 : spare);
        foreach (var item in items)
        {
            var width = WidthIn(item, room);
            var height = item.Placement.Grow > 0
                ? MathF.Max(0, spare) * item.Placement.Grow / shares
                : Layout.HeightOf(item, width);
            Layout.Put(item, new Rect(AlignX(room - width), y, width, height));
            y += height + Gap;
        }
    }

    private static float WidthIn(Node item, float room) =>
        item.Placement.Width ?? (item.Placement.Hugs ? MathF.Min(room, Layout.WidthOf(item)) : room);
}
