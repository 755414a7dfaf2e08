namespace Tapward.Battle.Heroes;

/// <summary>The speech bubble over a hero. It is as wide as its line, and stays on the screen.</summary>
public sealed class UITalkBox : Component
{
    public const string TemplateName = "UITalkBox00";
    private const float Height = 52;
    private const float Padding = 18;
    private const float GoblinHalfWidth = 24;

    // Clear of the column of gift boxes.
    private const float LeftLimit = 92;

    public Text txtAbout = null!;
    public Node bubble = null!;

    private Node body = null!;
    private float middle;
    private float reach;

    [Prefab(PathJ.Effect, TemplateName)]
    public static Node Template() => Kit.Part<UITalkBox>(box =>
    {
        var words = Kit.Paragraph(size: Theme.Small, color: Theme.Ink).As(out box.txtAbout);
        box.txtAbout.Wraps = false;
        box.body = Kit.Stack(Kit.Picture("Ui/TalkBubble").With(words).As(out box.bubble), Kit.Picture("Ui/TalkTail"));
        return Kit.Figure("Field/Speech", "Start").InFront(Depth.Speech)
            .Set<Skeleton>(it => it.Hold("bubble", box.body));
    });

    public void Set_Text(string text)
    {
        txtAbout.Value = text;
        var half = (txtAbout.NaturalWidth() / 2) + Padding;
        var tail = Scene.FindFirst<Camera>()?.Project(Node.Position).X ?? Canvas.Screen.Center.X;
        var shift = Math.Clamp(LeftLimit + half - tail, 0, MathF.Max(0, half - (2 * Padding)));
        bubble.Sized(2 * half, Height).At(shift, (Height / 2) - 4);
        (middle, reach) = (tail + shift, half + GoblinHalfWidth);
    }

    // The goblin runs at the bubble's height, and has to be seen to be clicked.
    protected override void OnFrame()
    {
        var goblin = Scene.Find<WaveMgr>(ScenePaths.Controller)?.goblin;
        var hidesGoblin = goblin.IsAlive()
            && MathF.Abs(Scene.FindFirst<Camera>()!.Project(goblin.Position).X - middle) < reach;
        body.Alpha = float.Lerp(body.Alpha, hidesGoblin ? 0 : 1, MathF.Min(1, 12 * Time.Delta));
    }
}
