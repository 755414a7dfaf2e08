namespace Tapward.Pages.Story;

/// <summary>The picture book that opens a first game.</summary>
public sealed class Page_Prologue : TalkPage
{
    private const int PictureCount = 5;
    private const float Width = Theme.PageWidth;

    public int txtIdx;
    public List<string> txtList = [];
    public List<Node> spineSceneList = [];

    private List<Node> dots = [];

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Page_Prologue>(page =>
    {
        page.spineSceneList = [.. Enumerable.Range(0, PictureCount).Select(Picture)];
        page.dots = [.. page.spineSceneList.Select(_ => Kit.Picture("Ui/Disc").Sized(24))];
        return
        [
            Kit.Block(Theme.Well).Fill(),
            Kit.Stack([.. page.spineSceneList]).Sized(Width).Pin(Anchor.Top, 0, 120),
            Kit.Picture("Picture/TitleLogo").Sized(255, 105).Pin(Anchor.TopLeft, Theme.Margin, 8),
            page.SkipButton().Pin(Anchor.TopRight, Theme.Margin, 24),
            Kit.Column(
                    Kit.Paragraph(size: 32).Grow().As(out page.txtNotice),
                    Kit.Row([.. page.dots]).Height(32),
                    Kit.Confirm(TextId.Next, page.Bt_Event_Next).Width(320))
                .Gap(16).Pad(32).On(Surface.Panel).Sized(Width, 432).Pin(Anchor.Bottom, 0, 24),
        ];
    });

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            BeginTalk();
            (txtIdx, txtList) = (0, data.txtList);
            Set_Init();
        }
    }

    public void Set_Init()
    {
        Set_Txt();
        Set_PrfPage(0);
    }

    public void Set_Txt() => txtNotice.Value = txtList.ElementAtOrDefault(txtIdx)?.WithLineBreaks() ?? "";

    public void Set_PrfPage(int index)
    {
        if (index < spineSceneList.Count)
        {
            spineSceneList.ShowOnly(index);
            for (var i = 0; i < dots.Count; i++)
            {
                dots[i].Tinted(i <= index ? Theme.Gold : Theme.Plain);
            }
        }
    }

    public void Set_Next()
    {
        if (++txtIdx < txtList.Count)
        {
            Set_Txt();
            Set_PrfPage(txtIdx);
        }
        else if (TakeEnding())
        {
            Run(DelaySpineEnd());
        }
    }

    public void Bt_Event_Next()
    {
        Set_Next();
        PlayButton();
    }

    protected override void Skip()
    {
        txtIdx = txtList.Count;
        Set_Next();
    }

    // The intro scene has no one else to listen for the back key.
    protected override void OnFrame()
    {
        if (DeviceMgr.WasBackPressed)
        {
            Bt_Event_Skip();
        }
    }

    private static Node Picture(int index) => Kit.Figure("Ui/Reveal", "Start")
        .Set<Skeleton>(reveal => reveal.Hold("content", Kit.Picture($"Picture/Prologue{index}").Sized(Width)))
        .Named($"Picture{index}").Hidden();

    private IEnumerable<Wait> DelaySpineEnd()
    {
        // Asked for again, as a large picture that has long waited unseen is let go.
        InGameScene.Prepare();
        pageMgr.PageOpen(Game_Fade_Start.AsPage, null, null, isMask: false, isLayered: true, isBtShow: false);
        yield return Wait.Seconds(Fade.Seconds);
        canMgr.Goto_InGame();
        Close(isMask: false, isBtShow: true);
    }

    public sealed class OptionData
    {
        public List<string> txtList = [];
    }
}
