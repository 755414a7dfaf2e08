/*
 * Plays the opening as one coroutine and then moves on to the title. OnWake finds canMgr, which
 * Leave needs, and has the title's pictures prepared; OnStart chains the emblem, the optional
 * notice and Leave. The links are lazy iterators, so each starts only when the one before it has
 * ended.
 */
namespace Tapward.Shell.Startup;

/// <summary>Shows the emblem and, at the very first launch, a word about saving.</summary>
public sealed class Logo : Component
{
    public const string NoticeSeenKey = "NoticePopup";

    public Node imgBrivel = null!;
    public Node imgNotice = null!;
    public float BrivelTime = 0.4f;
    public float BrivelOut = 0.3f;
    public float NoticeIn = 0.2f;
    public float NoticeTime = 1.1f;
    public float NoticeOut = 0.2f;
    public CanvasMgr canMgr = null!;

    [Scene(nameof(SceneLevel.Logo))]
    public static Node[] Build() =>
    [
        CanvasMgr.Template(SceneLevel.Logo, Kit.Part<Logo>(logo => Kit.Stack(
            Kit.Block(Theme.Well).Fill(),
            Emblem().As(out logo.imgBrivel),
            Kit.Column(Kit.Icon("Book", 160), Kit.Label(EarlyText.Autosave.Text(), Theme.Title))
                .Gap(24).Width(640).Named("Notice").Hidden().As(out logo.imgNotice)))),
    ];

    public static Node Emblem() => Kit.Picture("Picture/Logo").Sized(320);

    protected override void OnWake()
    {
        ScenePaths.Connect(ref canMgr, ScenePaths.Canvas, ScenePaths.Missing(nameof(canMgr)));
        Pictures.Await(Node);
        Pictures.Prepare(Title.Preview());
    }

    protected override void OnStart()
    {
        PageBundle.LoadResource();
        var emblem = FadeTo(imgBrivel, 0, BrivelOut).Prepend(Wait.Seconds(BrivelTime));
        var notice = FadeTo(imgNotice, 1, NoticeIn).Append(Wait.Seconds(NoticeTime))
            .Concat(FadeTo(imgNotice, 0, NoticeOut));
        // With the default times this takes about 0.7 seconds, or 2.2 when the notice plays as
        // well.
        Run(emblem.Concat(Prefs.GetInt(NoticeSeenKey) == 1 ? [] : notice).Concat(Leave()));
    }

    /// <summary>
    /// Starts from the opposite end, 1 - alpha: halfway through a fade to 0 the picture stands at
    /// 0.5. Zero seconds skips the loop and its division.
    /// </summary>
    private static IEnumerable<Wait> FadeTo(Node picture, float alpha, float seconds)
    {
        picture.SetActive(true);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            picture.Alpha = float.Lerp(1 - alpha, alpha, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        // The loop ends short of the target, so the exact value is set here.
        picture.Alpha = alpha;
        picture.SetActive(alpha > 0);
    }

    /// <summary>
    /// The notice counts as seen only from here on, so a launch cut short earlier shows it again.
    /// </summary>
    private IEnumerable<Wait> Leave()
    {
        yield return Wait.NextFrame;
        Prefs.SetInt(NoticeSeenKey, 1);
        canMgr.Goto_Title();
    }
}
