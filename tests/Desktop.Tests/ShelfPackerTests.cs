/*
 * Drives a ShelfPacker over one square page through TryTake and Give. One test mixes both at
 * random and compares each new area with a list of those still held; the other fills the page with
 * one size and reopens a single place.
 */
using Tapward.Desktop.Rendering;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tapward.Desktop.Tests;

public sealed class ShelfPackerTests
{
    private const int Side = 256;

    [Fact]
    public void Taken_rectangles_never_overlap_and_what_is_given_back_is_found_again()
    {
        var packer = new ShelfPacker(Side, Side);
        // A fixed seed repeats the same sequence, so a failure can be run again.
        var dice = new Random(7);
        List<XnaRectangle> taken = [];
        for (var turn = 0; turn < 5000; turn++)
        {
            // Once something is held, about one turn in three gives an area back. A request that
            // finds no room just ends its turn.
            if (taken.Count > 0 && dice.Next(3) == 0)
            {
                var index = dice.Next(taken.Count);
                packer.Give(taken[index]);
                taken.RemoveAt(index);
            }
            else if (packer.TryTake(dice.Next(1, 70), dice.Next(1, 70), out var area))
            {
                Assert.True(new XnaRectangle(0, 0, Side, Side).Contains(area), $"{area} lies outside the page");
                Assert.DoesNotContain(taken, other => other.Intersects(area));
                taken.Add(area);
            }
        }

        taken.ForEach(packer.Give);
        Assert.True(packer.IsEmpty);
        Assert.True(packer.TryTake(Side, Side, out _), "An emptied page takes a rectangle as large as itself.");
    }

    [Theory]
    [InlineData(64, 64)]
    [InlineData(40, 30)]
    public void A_full_page_takes_the_same_size_again_where_one_was_given_back(int wide, int high)
    {
        var packer = new ShelfPacker(Side, Side);
        List<XnaRectangle> taken = [];
        while (packer.TryTake(wide, high, out var area))
        {
            taken.Add(area);
        }

        // The area stays in the list after it is given back, to be compared with the one found
        // next.
        packer.Give(taken[taken.Count / 2]);

        Assert.True(packer.TryTake(wide, high, out var again));
        Assert.Equal(taken[taken.Count / 2], again);
        // The refusal shows that the reopened place was the only one.
        Assert.False(packer.TryTake(wide, high, out _));
    }
}
