/*
 * Draws one bilingual sample line in six sizes and three blocks, then takes a single picture of
 * the card in a Sandbox, with no game running.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>A test card for judging the renderer by eye.</summary>
public static class RendererStops
{
    private const string Sample = "Level up 12.48K 동료를 고용했습니다";

    [Stop]
    public static void Text(Photographer photo)
    {
        using var box = new Sandbox();
        var card = new Node("Card").Having(new Canvas(), new Image { Color = Color.Hex(0x4cc35f) });
        // Rows 0 to 5 put the plain block at heights 580 down to 330, the outlined one at 260 to
        // 10 and the scaled one at -80 to -480, so the blocks do not meet.
        foreach (var (row, size) in new[] { 14, 16, 20, 24, 28, 36 }.Index())
        {
            card.With(Line(size, outline: 0).At(0, 580 - (row * 50)));
            card.With(Line(size, outline: size / 9f).At(0, 260 - (row * 50)));
            // Always 24 in font size, and resized by the node: the factor runs from about 0.57 for
            // 14 to 1.47 for 36, and is never exactly 1.
            card.With(Line(24, outline: 3).Scaled(size / 24.5f).At(0, -80 - (row * 80)).Set(line => line.Roll = row));
        }

        Scene.Add(card);
        photo.Shoot();
    }

    private static Node Line(int size, float outline) => new Node("Line").Having(
        new Text { Value = Sample, FontSize = size, Outline = outline, OutlineColor = Color.Hex(0x241b2f) });
}
