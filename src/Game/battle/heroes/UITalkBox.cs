namespace Tapward.Battle.Heroes;

/// <summary>
/// The speech bubble over a hero. It is as wide as its line, stays in the field clear of the HUD's buttons, and waits
/// while a banner is in its way.
/// </summary>
public sealed class UITalkBox : Component
{
    public const string TemplateName = "UITalkBox00";
    private const float Height = 52;
    private const float Padding = 18;
    private const float GoblinHalfWidth = 24;

    // How far from its ends the bubble may hang on its tail, and how far the two overlap.
    private const float TailInset = 2 * Padding;
    private const float TailOverlap = 10;
    private const float Clearance = 4;

    // The tail as drawn, pointing down from where it hangs.
    private static readonly Rect Tail = new(-16, -6, 32, 26);

    // Where the tail hangs when the bubble has to stand beside the head, pointing at its face.
    private static readonly Vector2 Beside = new(44, 56);

    public Text txtAbout = null!;
    public Node bubble = null!;
    public Node tail = null!;

    private Node body = null!;

    // On the screen at full size, tail and all.
    private Rect box;

    [Prefab(PathJ.Effect, TemplateName)]
    public static Node Template() => Kit.Part<UITalkBox>(box =>
    {
        var words = Kit.Paragraph(size: Theme.Small, color: Theme.Ink).As(out box.txtAbout);
        box.txtAbout.Wraps = false;
        box.body = Kit.Stack(
            Kit.Picture("Ui/TalkBubble").With(words).As(out box.bubble),
            Kit.Picture("Ui/TalkTail").As(out box.tail));
        return Kit.Figure("Field/Speech", "Start").InFront(Depth.Speech)
            .Set<Skeleton>(it => it.Hold("bubble", box.body));
    });

    public void Set_Text(string text)
    {
        txtAbout.Value = text;
        var half = (txtAbout.NaturalWidth() / 2) + Padding;
        var anchor = Scene.FindFirst<Camera>()?.ScreenBounds(body).Center ?? Canvas.Screen.Center;
        var obstacles = HudButtons();

        // Near the HUD's edge a tail from above cannot reach the head, so it points at the face from the side.
        var sideways = new Shape(new Rect(Beside.X - Tail.Y - TailOverlap, Beside.Y - (Height / 2), 2 * half, Height),
            Beside, IsSideways: true);
        var shape = Enumerable.Range(0, (int)MathF.Max(0, half - TailInset) + 1)
            .SelectMany(step => (int[])[step, -step])
            .Select(shift => new Shape(
                new Rect(shift - half, Tail.Y + TailOverlap - Height, 2 * half, Height),
                Vector2.Zero,
                IsSideways: false))
            .Where(above => IsClear(above.Outline.Transform(Matrix3x2.CreateTranslation(anchor)), obstacles))
            .DefaultIfEmpty(sideways)
            .First();

        tail.At(shape.TailAt.X, -shape.TailAt.Y).Roll = shape.IsSideways ? -90 : 0;
        bubble.Sized(2 * half, Height).At(shape.Words.Center.X, -shape.Words.Center.Y);
        box = shape.Outline.Transform(Matrix3x2.CreateTranslation(anchor));
    }

    protected override void OnFrame()
    {
        // Held at its start it is unseen, and it says its line in full once the banner has gone.
        var motion = Node.Require<Skeleton>();
        if (!motion.IsDone && Banner.InSight.Any(banner => Meets(banner, box)))
        {
            motion.Elapsed = 0;
        }

        // The goblin runs at the bubble's height, and has to be seen to be clicked.
        var goblin = Scene.Find<WaveMgr>(ScenePaths.Controller)?.goblin;
        var reach = (box.Width / 2) + GoblinHalfWidth;
        var hidesGoblin = goblin.IsAlive()
            && MathF.Abs(Scene.FindFirst<Camera>()!.Project(goblin.Position).X - box.Center.X) < reach;
        body.Alpha = float.Lerp(body.Alpha, hidesGoblin ? 0 : 1, MathF.Min(1, 12 * Time.Delta));
    }

    private static bool Meets(Rect one, Rect other) => !one.Intersect(other).IsEmpty;

    private static List<Rect> HudButtons()
    {
        Canvas.LayOut();
        return Scene.Find(ScenePaths.UserHud)?.Parent is { } hud
            ? [.. hud.Subtree().Where(node => node.TakesPresses).Select(Canvas.BoundsOf)]
            : [];
    }

    private static bool IsClear(Rect place, List<Rect> obstacles)
    {
        var room = new Rect(
            place.X - Clearance,
            place.Y - Clearance,
            place.Width + (2 * Clearance),
            place.Height + (2 * Clearance));
        var field = new Rect(Theme.Gap, Theme.Gap, Canvas.Width - (2 * Theme.Gap), Canvas.Height - (2 * Theme.Gap));
        return field.Intersect(place) == place && !obstacles.Any(obstacle => Meets(obstacle, room));
    }

    /// <summary>The words' box and where the tail hangs, in screen pixels from the bubble's bone.</summary>
    private readonly record struct Shape(Rect Words, Vector2 TailAt, bool IsSideways)
    {
        public Rect Outline
        {
            get
            {
                var pointer = IsSideways
                    ? new Rect(TailAt.X - Tail.Bottom, TailAt.Y + Tail.X, Tail.Height, Tail.Width)
                    : Tail with { X = TailAt.X + Tail.X, Y = TailAt.Y + Tail.Y };
                return Rect.Between(
                    Vector2.Min(new Vector2(Words.X, Words.Y), new Vector2(pointer.X, pointer.Y)),
                    Vector2.Max(new Vector2(Words.Right, Words.Bottom), new Vector2(pointer.Right, pointer.Bottom)));
            }
        }
    }
}
