namespace Tapward.Pages.Story;

/// <summary>Whoever speaks a line, standing behind the talk box with a name plate.</summary>
public sealed class SpeakerView : Component
{
    private const string Narrator = "Icon/Book";

    private Image picture = null!;
    private Text name = null!;
    private Node plate = null!;

    public static Node Template() => Kit.Part<SpeakerView>(view => Kit.Row(
            Kit.Stack(Kit.Glow(Theme.Gold.WithAlpha(0.5f), 280), Kit.Picture(Narrator).Fill().As(out view.picture))
                .Sized(220),
            Kit.Column(
                    Kit.Row(Kit.Label(size: Theme.Heading).Hug().As(out view.name)).Pad((24, 0))
                        .On(Surface.Plate, Theme.Plain).Height(56).Hug().As(out view.plate))
                .Pad(new Insets(0, 0, 0, 20)).Aligned(Anchor.BottomLeft))
        .Sized(640, 220));

    public void Show(string sprite, string speaker)
    {
        picture.SpriteName = sprite;
        name.Value = speaker;
        plate.SetActive(speaker.Length > 0);
    }

    /// <summary>Shows the speaker of a line that reads "Name: words", or else the narrator, and returns the words.</summary>
    public string Introduce(string line)
    {
        if (line.Split(": ", 2) is [var speaker, var words])
        {
            Show(PictureOf(speaker), speaker);
            return words;
        }

        Show(Narrator, "");
        return Theme.Gold.Paint(line);
    }

    private static string PictureOf(string speaker) => Narrator;
}
