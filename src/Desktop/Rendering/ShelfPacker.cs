/*
 * A page is cut from the top down into shelves, and each shelf is filled from the left. TryTake
 * picks a shelf or opens a new one below the rest, and the shelf chooses the x. Give returns a
 * rectangle to its shelf, which is found by its top edge, so callers must hand back the same area
 * that they were given. Shelves left empty at the bottom are then removed, which frees their
 * height for shelves of another size.
 */
using Microsoft.Xna.Framework;

namespace Tapward.Desktop.Rendering;

/// <summary>Finds room on a page for rectangles, in shelves of like height, and takes back what is given up.</summary>
public sealed class ShelfPacker(int width, int height)
{
    private const int HeightStep = 8;

    private readonly List<Shelf> shelves = [];
    private int bottom;

    public bool IsEmpty => shelves.TrueForAll(shelf => shelf.IsEmpty);

    public bool TryTake(int wide, int high, out Rectangle area)
    {
        // A shelf much taller than the rectangle would waste the space above it; an empty one wastes nothing yet.
        var shelf = shelves.Find(shelf => high <= shelf.Height && shelf.Height - high <= Tolerance(shelf.Height)
                && shelf.HasRoom(wide))
            ?? shelves.Find(shelf => high <= shelf.Height && shelf.IsEmpty && wide <= width);
        // Heights round up to a step so that similar rectangles can share a shelf: 13 opens a
        // shelf of 16. The rounded height has to fit on the page.
        var rounded = (high + HeightStep - 1) / HeightStep * HeightStep;
        if (shelf is null && wide <= width && bottom + rounded <= height)
        {
            shelves.Add(shelf = new Shelf(bottom, rounded, width));
            bottom += rounded;
        }

        area = shelf is null ? default : new Rectangle(shelf.Take(wide), shelf.Top, wide, high);
        return shelf is not null;
    }

    public void Give(Rectangle area)
    {
        // An area whose top matches no shelf is ignored.
        shelves.Find(shelf => shelf.Top == area.Y)?.Give(area.X, area.Width);
        // Only shelves at the bottom can go, since bottom marks where the next one starts. An
        // empty shelf higher up keeps its height and waits for TryTake.
        while (shelves.Count > 0 && shelves[^1].IsEmpty)
        {
            bottom = shelves[^1].Top;
            shelves.RemoveAt(shelves.Count - 1);
        }
    }

    /// <summary>
    /// A shelf of 64 takes heights from 48 to 64; one of 16 takes 8 to 16.
    /// </summary>
    private static int Tolerance(int shelfHeight) => Math.Max(HeightStep, shelfHeight / 4);

    private sealed class Shelf(int top, int height, int width)
    {
        // Given-up stretches below the end, in order and never touching one another.
        private readonly List<(int X, int Wide)> gaps = [];
        /// <summary>
        /// Everything from here to the right is free. Give pulls it back whenever the last stretch
        /// is freed, so 0 means that nothing is taken.
        /// </summary>
        private int end;

        public int Top => top;

        public int Height => height;

        public bool IsEmpty => end == 0;

        public bool HasRoom(int wide) => end + wide <= width || gaps.Exists(gap => gap.Wide >= wide);

        /// <summary>
        /// The first gap that is wide enough is used from its left. Without one the shelf grows
        /// unchecked, so the caller must have made sure of the room.
        /// </summary>
        public int Take(int wide)
        {
            var index = gaps.FindIndex(gap => gap.Wide >= wide);
            if (index < 0)
            {
                end += wide;
                return end - wide;
            }

            var gap = gaps[index];
            if (gap.Wide == wide)
            {
                gaps.RemoveAt(index);
            }
            else
            {
                gaps[index] = (gap.X + wide, gap.Wide - wide);
            }

            return gap.X;
        }

        /// <summary>
        /// Say 10, 20 and 30 were taken, so end is 60. Giving back (10, 20) leaves a gap; giving
        /// back (30, 30) merges with it into (10, 50), which reaches the end, so end drops to 10
        /// and no gap remains.
        /// </summary>
        public void Give(int x, int wide)
        {
            var index = gaps.FindIndex(gap => gap.X > x);
            index = index < 0 ? gaps.Count : index;
            gaps.Insert(index, (x, wide));
            if (index + 1 < gaps.Count && gaps[index].X + gaps[index].Wide == gaps[index + 1].X)
            {
                gaps[index] = (x, gaps[index].Wide + gaps[index + 1].Wide);
                gaps.RemoveAt(index + 1);
            }

            if (index > 0 && gaps[index - 1].X + gaps[index - 1].Wide == gaps[index].X)
            {
                gaps[index - 1] = (gaps[index - 1].X, gaps[index - 1].Wide + gaps[index].Wide);
                gaps.RemoveAt(index);
                // The check against the end must look at the merged gap.
                index--;
            }

            if (gaps[index].X + gaps[index].Wide == end)
            {
                end = gaps[index].X;
                gaps.RemoveAt(index);
            }
        }
    }
}
