/*
 * Shows the ladder of army ranks in a scrolling list, below a header with the player's current
 * rank and rollback count. OnOption stores the opening animation, has SetUI_Init fill the header,
 * then has Create_ScrollObject build the rows or refresh them. RowOption supplies each row's rank
 * and colours, chosen by comparing that rank with the current one. The list starts with a title
 * row, so building and refreshing must agree that the ranks begin one place later.
 */
namespace Tapward.Pages.Rollback;

/// <summary>The ladder of ranks, coloured as passed, held or still ahead.</summary>
public sealed class Page_Rank : ListPage
{
    /// <summary>
    /// The loops cast each position below this number back to ArmyRank_UseFor, so the enum's
    /// members have to run from 0 without gaps, with Count after them.
    /// </summary>
    private const int RankCount = (int)OptionBase.ArmyRank_UseFor.Count;

    public SpineJ.SpineAni_Popup spineAni;
    public Func<Node> sObj_title = SObj_ArmyRank.TitleTemplate;
    public Func<Node> sObj_Rank = SObj_ArmyRank.Template;
    public Color rankTxtColor_Pass = Color.White;
    public Color rankTxtColor_Cur = Color.FromBytes(255, 180, 0);
    public Color rankTxtColor_Future = Color.FromBytes(162, 97, 25);
    public Color rankImgColor_Pass = Color.White;
    public Color rankImgColor_Cur = Color.White;
    public Color rankImgColor_Future = Color.FromBytes(162, 255, 255, 80);
    public Area_ArmyRank imgRank = null!;
    public Text txtRankName = null!;
    public Text txtRollCount = null!;

    /// <summary>
    /// The closing Set overrides two field initialisers, so a page built here shows ranks still
    /// ahead in Theme.Quiet with a white image at 65% alpha. Changing rankTxtColor_Future or
    /// rankImgColor_Future where they are declared has no effect on it.
    /// </summary>
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_Rank>(
            TextId.RankPageTitle,
            page =>
            [
                Kit.Row(
                        Kit.Stack(
                            Kit.Glow(Theme.Gold.WithAlpha(0.5f), 150),
                            Kit.Holder<Area_ArmyRank>(108).As(out page.imgRank)).Sized(124),
                        Kit.Column(
                            Kit.Label(size: Theme.Title, color: Theme.Gold, align: Anchor.Left)
                                .As(out page.txtRankName),
                            Kit.Label(align: Anchor.Left).As(out page.txtRollCount),
                            Kit.Paragraph(TextId.RankPageAbout, Theme.Small, Theme.Quiet, Anchor.Left)).Gap(4))
                    .Gap(16).Pad(12).On(Surface.Well),
                Kit.List().As(out page.scroll),
            ],
            leave: page => page.Bt_Event_Close)
        .Set<Page_Rank>(page =>
            (page.rankTxtColor_Future, page.rankImgColor_Future) = (Theme.Quiet, Color.White.WithAlpha(0.65f)));

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            SetUI_Init(asked.sPos);
            Create_ScrollObject();
        }
    }

    public void SetUI_Init(OptionBase.ScrollPos position)
    {
        sPos = Define.GetScroll_Pos(position);
        sPop.Do_SpineAni_Open(spineAni);
        var rank = UserBundle.Get_ArmyRank(-1);
        imgRank.SetImg_ArmyRank(UserBundle.Get_ArmyRankConvert(rank));
        txtRankName.Value = UserBundle.Get_ArmyRankName(rank);
        txtRollCount.Value = TextId.RollbackCount.Format(UserBundle.Get_RollBackCount());
    }

    public void Create_ScrollObject()
    {
        // A page opened again still has its rows, so they get fresh options instead of being added
        // a second time.
        if (scrollList.Count > 0)
        {
            Renewal();
            return;
        }

        // The title takes index 0 and carries no option, which puts the rank at position 0 into
        // scrollList[1].
        AddRow(sObj_title());
        for (var position = 0; position < RankCount; position++)
        {
            AddRow(sObj_Rank(), RowOption(position));
        }

        Print_List();
    }

    public void Renewal()
    {
        for (var position = 0; position < RankCount; position++)
        {
            Set_Option(scrollList[position + 1], RowOption(position));
        }
    }

    /// <summary>The settings page may lie beneath, and keeps its mask. The arrows return with the last page.</summary>
    public void Bt_Event_Close()
    {
        SpineHide(isBtShow: true);
        PlayButton();
    }

    private SObj_ArmyRank.OptionData RowOption(int position)
    {
        var rank = UserBundle.Get_ArmyRankConvert((OptionBase.ArmyRank_UseFor)position);
        // The enum difference decides the colours: if the current rank has the value 5, a row of
        // value 3 gives -2 and counts as passed, 5 gives 0 and is held, and 6 gives 1 and lies
        // ahead. This needs ArmyRank values that rise with the rank.
        var (text, mark) = (rank - UserBundle.Get_ArmyRank(-1)) switch
        {
            < 0 => (rankTxtColor_Pass, rankImgColor_Pass),
            0 => (rankTxtColor_Cur, rankImgColor_Cur),
            _ => (rankTxtColor_Future, rankImgColor_Future),
        };
        return new SObj_ArmyRank.OptionData { armyRank = rank, txtColor = text, imgColor = mark };
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
        public OptionBase.ScrollPos sPos;
    }
}
