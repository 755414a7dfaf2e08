/*
 * Draws a caption, a tip, and a bar with a runner at its tip. A page places Widgets in its
 * template, calls Begin to set the texts and empty the bar, and then either calls DrawBar over and
 * over to follow Device's progress or calls Paint with figures of its own.
 */
namespace Tapward.Pages.Loading;

/// <summary>What the three loading screens share: Kuro running along a bar, under a caption and over a tip.</summary>
public abstract class LoadingBar : PageBase
{
    public const float maxBar = 670;
    /// <summary>
    /// The width of one percent, 6.7, so 50 percent fills 335.
    /// </summary>
    public const float plueBar = maxBar / 100;
    /// <summary>
    /// The least time between two steps of the bar, in seconds.
    /// </summary>
    public const float result_delayTime = 0.04f;

    private const float BarHeight = 40;

    public string kind = "";
    public string notice = "";
    public float curProgress;
    public float tempTime;
    public Text txt_Kind = null!;
    public Text txt_Notice = null!;
    public Text txt_Per = null!;
    public Image img_Bar = null!;
    public Animator m_animator = null!;

    public override bool TakeBackKey() => true;

    public void SetAni_Obj() => m_animator.SetFloat("MoveSpeed", 1);

    public void SetUI_Obj() => (txt_Kind.Value, txt_Notice.Value) = (kind, notice.WithLineBreaks());

    protected void Begin(string caption, string tip)
    {
        (kind, notice, curProgress) = (caption, tip, 0);
        SetAni_Obj();
        SetUI_Obj();
        Paint(percent: 0, width: 0);
    }

    /// <summary>Creeps after the shared progress, a percent at a time. True when both are complete.</summary>
    protected bool DrawBar(float seconds)
    {
        // The bar waits only once it is ahead, so it may run one percent past the real progress:
        // at a progress of 40 it draws 41 and stops there.
        if (curProgress > Device.Get_Progress())
        {
            return false;
        }

        // Kept in a local because tempTime is reset below. At 60 frames a second a step falls due
        // on every third call, about 0.05 seconds, so a full bar takes some five seconds even if
        // the loading is done at once.
        var isDue = tempTime > result_delayTime;
        if (isDue)
        {
            tempTime = 0;
            curProgress = MathF.Min(curProgress + 1, 100);
            Paint(curProgress, curProgress * plueBar);
        }

        tempTime += seconds;
        // Stays true at each later due step too, so a caller that goes on calling must bear being
        // told again.
        return isDue && curProgress == 100 && Device.Get_Progress() == 100;
    }

    protected void Paint(float percent, float width)
    {
        img_Bar.Node.Width(width).SetActive(width > 0);
        txt_Per.Value = $"{percent:0} %";
        // Positions count from the bar's middle. Width 335 puts the runner at 0, while the ends,
        // -335 and 335, are held to -290 and 280.
        m_animator.Node.At(Math.Clamp(width - (maxBar / 2), -290, 280), BarHeight / 2);
    }

    protected Node[] Widgets() =>
    [
        Kit.Picture("Picture/Title").Fill().Blocking(),
        Kit.Picture("Picture/TitleLogo").Pin(Anchor.Top, 0, Login.LogoTop),
        Kit.Column(
                Kit.Label(size: Theme.Title).Height(48).As(out txt_Kind),
                Kit.Paragraph(color: Theme.Quiet).Grow().As(out txt_Notice))
            .Pad(new Insets(32, 44, 32, 16)).Having(new Image { Color = Theme.Well })
            .Sized(Canvas.Width, 210).Pin(Anchor.Bottom),
        Kit.Stack(
                Kit.Picture("Ui/Bar").Tinted(Theme.Gold).Sized(0, BarHeight - 8).Pin(Anchor.Left, 4).As(out img_Bar),
                Kit.Label().Fill().As(out txt_Per),
                Kit.Figure("Hero/" + HeroType.Kuro, clip: null).Having(new Animator()).As(out m_animator))
            .On(Surface.Plate, Theme.Panel).Sized(maxBar + 8, BarHeight).Pin(Anchor.Bottom, 0, 190),
    ];
}
