using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>Sets children side by side. Without a width they share the room; without a height they fill it.</summary>
public sealed class Row : Container
{
    public override float NaturalWidth()
    {
        // Layout runs in every frame drawn, where LINQ would cost objects. The sum is in double, as LINQ's was, so that
        // nothing moves by a bit.
        var items = Items();
        var width = 0d;
        foreach (var item in items)
        {
            width += Layout.WidthOf(item);
        }

        return (float)width + Gaps(items.Count) + PaddingWidth;
    }

    public override float NaturalHeight(float width)
    {
        var items = Items();
        var (perShare, squeeze, _) = Divide(items, width);
        var height = 0f;
        foreach (var item in items)
        {
            height = MathF.Max(height, Layout.HeightOf(item, WidthOf(item, perShare, squeeze)));
        }

        return height + PaddingHeight;
    }

    internal override void Place()
    {
        var items = Items();
        var (perShare, squeeze, spare) = Divide(items, Node.Size.X);
        var room = Node.Size.Y - PaddingHeight;
        var x = AlignX(spare);
        foreach (var item in items)
        {
            var (width, height) = (WidthOf(item, perShare, squeeze), item.Placement.Height ?? room);
            Layout.Put(item, new Rect(x, AlignY(room - height), width, height));
            x += width + Gap;
        }
    }

    private static float Share(Node item) => item.Placement.Grow > 0 ? item.Placement.Grow : 1;

    private static float WidthOf(Node item, float perShare, float squeeze) =>
        item.Placement.Width ?? (item.Placement.Hugs ? Layout.WidthOf(item) * squeeze : Share(item) * perShare);

    // Hugging children are squeezed when the row is too narrow for them, so that their texts shrink.
    private (float PerShare, float Squeeze, float Spare) Divide(List<Node> items, float width)
    {
        var room = width - PaddingWidth - Gaps(items.Count);
        float hugged = 0, shares = 0;
        foreach (var item in items)
        {
            if (item.Placement.Width is { } own)
            {
                room -= own;
            }
            else if (item.Placement.Hugs)
            {
                hugged += Layout.WidthOf(item);
            }
            else
            {
                shares += Share(item);
            }
        }

        var squeeze = hugged > room && hugged > 0 ? MathF.Max(0, room) / hugged : 1;
        var spare = room - (hugged * squeeze);
        return shares > 0 ? (MathF.Max(0, spare) / shares, squeeze, 0) : (0, squeeze, spare);
    }
}
