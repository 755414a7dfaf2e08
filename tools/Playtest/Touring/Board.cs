/*
 * Arranges exhibits like words in a text: Rows fills a row from the left until the next exhibit
 * would not fit, and Pages stacks the rows until a page is full. Both are lazy, so exhibits are
 * drawn as the caller asks for pages. Each page comes with the height it used.
 */
namespace Tapward.Playtest.Touring;

/// <summary>Lays exhibits out in rows, at the size that they have in the game.</summary>
internal static class Board
{
    public const int Width = 1600;

    private const int PageHeight = 1400;
    private const int Gap = 12;
    private const int LabelSize = 14;
    private const int LabelHeight = 22;

    public static IEnumerable<(DrawList List, int Height)> Pages(IEnumerable<Exhibit> exhibits, IFontMetrics font)
    {
        var (page, top) = (NewPage(), Gap);
        foreach (var row in Rows(exhibits, font))
        {
            var height = (int)row.Max(place => place.Exhibit.Bounds.Height);
            // A row taller than a page still goes on a fresh one, since the first test keeps an
            // empty page from being passed over.
            if (top > Gap && top + height > PageHeight)
            {
                yield return (page.List, top);
                (page, top) = (NewPage(), Gap);
            }

            foreach (var (exhibit, left) in row)
            {
                // Aligns the exhibits at the bottom: in a row 100 high, one of 60 starts 40 lower.
                exhibit.Draw(page.Within(Matrix3x2.CreateTranslation(left, top + height - exhibit.Bounds.Height)));
                var pen = new Vector2(left, top + height + (LabelHeight / 2));
                page.Text(exhibit.Label, pen, LabelSize, 1.5f, Color.Black);
            }

            top += height + LabelHeight + Gap;
        }

        // The last page is returned even with no exhibits, and is then 12 high.
        yield return (page.List, top);
    }

    private static IEnumerable<List<Place>> Rows(IEnumerable<Exhibit> exhibits, IFontMetrics font)
    {
        var (row, left) = (new List<Place>(), Gap);
        foreach (var exhibit in exhibits)
        {
            // Advances are for size 1, so the sum is scaled. A label wider than its exhibit sets
            // the width, which keeps labels from overlapping.
            var labelWidth = exhibit.Label.Sum(letter => font.Advance(letter)) * LabelSize;
            var width = (int)MathF.Max(exhibit.Bounds.Width, labelWidth);
            // An exhibit wider than the board gets a row to itself, without an empty row before
            // it.
            if (row.Count > 0 && left + width > Width)
            {
                yield return row;
                (row, left) = ([], Gap);
            }

            row.Add(new Place(exhibit, left));
            left += width + Gap;
        }

        if (row.Count > 0)
        {
            yield return row;
        }
    }

    private static Painter NewPage()
    {
        // The clip is four pages high, to leave room for a row that overruns PageHeight; the
        // returned height tells how much is in use.
        var page = new Painter(new DrawList()) with { Clip = new Rect(0, 0, Width, 4 * PageHeight) };
        page.Tinted(Color.Hex(0x77809b)).Fill(page.Clip);
        return page;
    }

    private sealed record Place(Exhibit Exhibit, int Left);
}
