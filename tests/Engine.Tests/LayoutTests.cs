/*
 * Builds small node trees, draws them through App.Draw and checks the resulting bounds or the text
 * commands in the draw list. Draw puts the nodes under a new canvas, and the fixed letter width
 * makes the expected numbers easy to work out by hand.
 */
namespace Tapward.Engine.Tests;

/// <summary>Every letter of the test font is half an em wide.</summary>
public sealed class LayoutTests : IDisposable
{
    private readonly Sandbox box = new(host => host with { Font = new HalfEmFont() });
    private readonly DrawList drawn = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void Rows_share_their_width_and_columns_give_the_rest_to_what_grows()
    {
        // At size 20 a letter is 10 px wide, so hugging "abcd" gives 40.
        var (sized, hugging, shared) = (new Node().Sized(100, 20), Label("abcd").Hug(), new Node());
        var (rest, pinned) = (new Node().Grow(), new Node().Sized(30).Pin(Anchor.BottomRight, 5, 5));
        // The hidden node takes neither width nor gap. Of 680 px inside the padding, two gaps, 100
        // and 40 go, which leaves 520 for the shared node.
        var row = new Node().Having(new Row { Gap = 10 }).With(sized, new Node().Hidden(), hugging, shared).Height(60);

        Draw(new Node().Having(new Column { Padding = 20, Gap = 8 }).With(row, pinned, rest).Fill());

        // The canvas is 720 by 1280. The growing node starts at 20 + 60 + 8 = 88 and ends at 1260.
        // The pinned one is outside the column's flow and costs no gap.
        Assert.Equal(
            [
                new(20, 40, 100, 20), new(130, 20, 40, 60), new(180, 20, 520, 60), new(20, 88, 680, 1172),
                new Rect(685, 1245, 30, 30),
            ],
            new[] { sized, hugging, shared, rest, pinned }.Select(Canvas.BoundsOf));
    }

    /// <summary>
    /// Ten letters fit 80 px at size 16, as 10 × 8 = 80. For 30 px they would need size 6, but
    /// shrinking ends at 12 and the text is reported as overflowing.
    /// </summary>
    [Theory]
    [InlineData("one two three", true, 75, 100, "one two|three", 20, true)]
    [InlineData("abcdefghij", true, 60, 100, "abcdef|ghij", 20, true)]
    [InlineData("a\nb", false, 100, 100, "a|b", 20, true)]
    [InlineData("abcdefghij", false, 80, 30, "abcdefghij", 16, true)]
    [InlineData("abcdefghij", false, 30, 30, "abcdefghij", 12, false)]
    public void Text_wraps_and_shrinks_and_reports_what_still_does_not_fit(
        string value, bool wraps, float width, float height, string lines, int size, bool fits)
    {
        Draw(Label(value).Set<Text>(text => text.Wraps = wraps).Sized(width, height));

        Assert.Equal(lines, string.Join('|', drawn.Commands.Select(command => command.Text)));
        Assert.Equal((size, fits), ((int)drawn.Commands[0].FontSize, drawn.Overflows.Count == 0));
    }

    [Fact]
    public void Colour_tags_tint_their_words_unless_the_text_is_literal()
    {
        // The unknown tag is plain text, and so is the closing tag after it, which has no colour
        // left to close.
        const string tagged = "a<color=#ff0000>b</color><c></color>";

        Draw(Label(tagged), Label(tagged).Set<Text>(text => text.IsLiteral = true));

        Assert.Equal(
            [("a", Color.White), ("b", new Color(1, 0, 0)), ("<c></color>", Color.White), (tagged, Color.White)],
            drawn.Commands.Select(command => (command.Text!, command.Color)));
    }

    private static Node Label(string value) => new Node().Having(new Text { Value = value, FontSize = 20 });

    private void Draw(params Node[] nodes)
    {
        Scene.Add(new Node().Having(new Canvas()).With(nodes));
        App.Draw(drawn);
    }

    private sealed class HalfEmFont : IFontMetrics
    {
        public float Advance(int codePoint) => 0.5f;
    }
}
