/*
 * Does its work in the constructor: Markup.Parse yields coloured letters, LineEnd finds where each
 * line stops, and AddLine measures it and cuts it into runs. AddLine also counts lines and widens
 * Width, so Height and Fits hold for the whole text only after the loop. Another size or width
 * needs a new block.
 */
using System.Numerics;
using System.Text;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>A text broken into lines and runs of one colour, at one size.</summary>
internal sealed class TextBlock
{
    private const float LineSpacing = 1.3f;
    private const float GlyphHeight = 1.1f;

    private readonly List<(Rune Letter, Color? Color)> letters;
    private int lines;

    public TextBlock(Request request)
    {
        FontSize = request.FontSize;
        letters = Markup.Parse(request.Value, request.IsLiteral);
        var start = 0;
        // Runs at least once, so empty text still has one line and its height.
        do
        {
            var end = LineEnd(start, request.Width);
            AddLine(start, end);
            // Swallows the one blank or line break that ended the line; a word cut in the middle
            // loses nothing.
            start = end < letters.Count && letters[end].Letter.Value is ' ' or '\n' ? end + 1 : end;
        }
        while (start < letters.Count);
    }

    public int FontSize { get; }

    public List<Run> Runs { get; } = [];

    public float Width { get; private set; }

    /// <summary>
    /// The last line adds only its glyph height: two lines at size 10 give 10 * (1.1 + 1.3) = 24.
    /// </summary>
    public float Height => FontSize * (GlyphHeight + ((lines - 1) * LineSpacing));

    public bool Fits(Vector2 room) => Width <= room.X + 0.5f && Height <= room.Y + 0.5f;

    private float Advance(int index) => App.Host.Font.Advance(letters[index].Letter.Value) * FontSize;

    // Korean breaks between words too; only a word wider than the line is cut.
    private int LineEnd(int start, float room)
    {
        var (width, lastBlank) = (0f, -1);
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i].Letter.Value;
            if (letter == '\n')
            {
                return i;
            }

            // Noted before the width test, so a blank that itself overflows can end the line.
            lastBlank = letter == ' ' ? i : lastBlank;
            width += Advance(i);
            // The first letter is accepted however wide it is, or the constructor's loop would
            // never advance.
            if (width > room + 0.5f && i > start)
            {
                // With letters 10 wide and room for 50, "abc defg" overflows at e and goes back to
                // the blank at 3.
                return lastBlank > start ? lastBlank : i;
            }
        }

        return letters.Count;
    }

    private void AddLine(int start, int end)
    {
        var lineWidth = 0f;
        for (var i = start; i < end; i++)
        {
            lineWidth += Advance(i);
        }

        // The pen runs along the middle of the glyph height: at size 20 the first line lies at 11,
        // the second at 37.
        var pen = new Vector2(0, FontSize * ((GlyphHeight / 2) + (lines++ * LineSpacing)));
        var text = new StringBuilder();
        var runStart = pen;
        for (var i = start; i < end; i++)
        {
            text.Append(letters[i].Letter);
            pen.X += Advance(i);
            // Testing for the line's end first keeps the look at the next letter inside the list.
            if (i + 1 == end || letters[i + 1].Color != letters[i].Color)
            {
                Runs.Add(new Run(text.ToString(), runStart, lineWidth, letters[i].Color));
                text.Clear();
                runStart = pen;
            }
        }

        Width = MathF.Max(Width, lineWidth);
    }

    public readonly record struct Request(string Value, int FontSize, float Width, bool IsLiteral);

    /// <summary>
    /// Start counts from the block's top and its line's left end; LineWidth is the whole line's, so
    /// that Text can align all its runs alike.
    /// </summary>
    public readonly record struct Run(string Text, Vector2 Start, float LineWidth, Color? Color);
}
