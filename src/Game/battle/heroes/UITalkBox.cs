namespace Tapward.Battle.Heroes;

/// <summary>The speech bubble over a hero. It is as wide as its line, and stays on the screen.</summary>
public sealed class UITalkBox : Component
{
    public const string TemplateName = "UITalkBox00";
    private const float Height = 52;
    private const float Padding = 18;

    // Clear of the column of gift boxes.
    private const float LeftLimit = 92;

    public Text txtAbout = null!;
    public Node bubble = null!;

    [Prefab(PathJ.Effect, TemplateName)]
    public static Node Template() => Kit.Part<UITalkBox>(box =>
    {
        var words = Kit.Paragraph(size: Theme.Small, color: Theme.Ink).As(out box.txtAbout);
        box.txtAbout.Wraps = false;
        var body = Kit.Stack(Kit.Picture("Ui/TalkBubble").With(words).As(out box.bubble), Kit.Picture("Ui/TalkTail"));
        return Kit.Figure("Field/Speech", "Start").InFront(Depth.Speech).Set<Skeleton>(it => it.Hold("bubble", body));
    });

    public void Set_Text(string text)
    {
        txtAbout.Value = text;
        var half = (txtAbout.NaturalWidth() / 2) + Padding;
        var tail = Scene.FindFirst<Camera>()?.Project(Node.Position).X ?? Canvas.Screen.Center.X;
        var shift = Math.Clamp(LeftLimit + half - tail, 0, MathF.Max(0, half - (2 * Padding)));
        bubble.Sized(2 * half, Height).At(shift, (Height / 2) - 4);
    }
}
