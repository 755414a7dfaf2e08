/*
 * Works out the size from the column count and the fixed cell alone, then places items by their
 * index, without asking them for a size of their own.
 */
using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>Fills equal cells from left to right and downwards.</summary>
public sealed class Grid(int columns, Vector2 cell) : Container
{
    public override float NaturalWidth() => (columns * cell.X) + Gaps(columns) + PaddingWidth;

    public override float NaturalHeight(float width)
    {
        // Rounds up so that a part-filled last row counts: 7 items in 3 columns give (7 + 2) / 3 =
        // 3.
        var rows = (Items().Count + columns - 1) / columns;
        return (rows * cell.Y) + Gaps(rows) + PaddingHeight;
    }

    internal override void Place()
    {
        var (left, top) = (AlignX(Node.Size.X - NaturalWidth()), AlignY(Node.Size.Y - NaturalHeight(Node.Size.X)));
        var items = Items();
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var (x, y) = (left + (column * (cell.X + Gap)), top + (row * (cell.Y + Gap)));
            Layout.Put(items[i], new Rect(x, y, cell.X, cell.Y));
        }
    }
}
