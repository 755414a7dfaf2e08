/*
 * Shows the hired crew and the next hero on offer, with the crew's total damage above them.
 * OnOption reads the skills first, then the hero list, then makes or refreshes the rows, since
 * each row's option draws on both. Hero rows come first in scrollList, so index i there and in
 * heroScrollData must mean the same hero; the book button and the dummy follow them. A refresh
 * only marks rows in unpainted, and PaintRowsInView gives them new options once they show.
 */
namespace Tapward.Pages.Heroes;

/// <summary>The crew tab: the hired heroes, then the next one to hire.</summary>
public sealed class Page_Hero : BotPage
{
    /// <summary>
    /// Hired heroes without Kuro, then the next one to hire if there is one. Its indexes double as
    /// row positions.
    /// </summary>
    public List<OptionBase.HeroData> heroScrollData = [];
    public OptionBase.HeroSkillHaveData heroSkillHaveData = null!;
    public Text txt_Dps = null!;

    private Node dpsLine = null!;

    // Every kill repaints the tab, and most rows lie out of the window: those are repainted as they scroll in.
    private readonly HashSet<int> unpainted = [];

    public override BotKind Kind => BotKind.Page_Hero;

    public static Node Template() => Kit.TabPage<Page_Hero>(TextId.TabCrew, page =>
    [
        Kit.Row(
                Kit.Icon("Dps", 36),
                RowKit.Note(TextId.CrewDps),
                Kit.Label(size: Theme.Heading, color: Theme.Gold).Hug().As(out page.txt_Dps))
            .Pad(new Insets(12, 0, 20, 0)).On(Surface.Pill).Hug().Height(52).As(out page.dpsLine),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            heroSkillHaveData = HeroSkillHaveBundle.Get_HeroSkillHaveData();
            SetUI_Init(asked);
            Set_CreateList();
            Create_ScrollObject();
            SetUI_DPS();
            Check_Tutorial_FirstHire();
        }
    }

    public void Set_CreateList()
    {
        heroScrollData =
            HeroHireBundle.Get_HeroHireData().hero.FindAll(hero => hero.heroIdx != HeroBundle.Get_KuroIdx());
        // A negative heroIdx means that nobody is left to hire, and then no extra row is added.
        if (HeroBundle.Get_NextHeroData(HeroHireBundle.Get_LastData()) is { heroIdx: >= 0 } next)
        {
            heroScrollData.Add(next);
        }
    }

    public void Create_ScrollObject()
    {
        // Rows are made once and reused at later openings. New rows get their options as they are
        // added, so nothing is left to paint.
        if (scrollList.Count == 0)
        {
            unpainted.Clear();
            for (var i = 0; i < heroScrollData.Count; i++)
            {
                AddRow(SObj_Hero.Template().Named($"{nameof(SObj_Hero)}_{i}"), RowOption(heroScrollData[i], i));
            }

            Create_ScrollObject_Book();
            Create_ScrollObject_Dummy();
        }
        else
        {
            Renewal_Page_Hero();
        }

        Print_List();
    }

    public void Create_ScrollObject_Book() => AddRow(Bt_CharacterBook.Template());

    public void Create_ScrollObject_Dummy() => AddRow(RowKit.Dummy());

    public void Renewal_Page_Hero()
    {
        // Runs over the heroes and not over scrollList, whose last two rows take no hero option.
        for (var i = 0; i < heroScrollData.Count; i++)
        {
            scrollList[i].SetActive(true);
            unpainted.Add(i);
        }

        // The list may still move in this step.
        PaintRowsInView();
        App.AtFrameEnd(PaintRowsInView);

        // A battle cry or a timed bonus changes the total while the tab is open.
        ShowUI_DPS(HeroBundle.Get_CrewDPS());
    }

    public void Renewal_Levelup(OptionBase.HeroData hero, int position)
    {
        // The row is painted right here, so its mark is dropped to save a second painting when it
        // next shows. The hero is read again by index, since the one passed in may hold the old
        // level.
        unpainted.Remove(position);
        Set_Option(scrollList[position], RowOption(HeroHireBundle.Get_HeroHireData(hero.heroIdx), position));
    }

    public void Renewal_Higher()
    {
        heroSkillHaveData = HeroSkillHaveBundle.Get_HeroSkillHaveData();
        Set_CreateList();
        sPos = Define.GetScroll_Pos(OptionBase.ScrollPos.Bot);
        // Create_ScrollObject builds only into an empty list. Without this call it would just
        // refresh the old rows and the newly offered hero would have none.
        ClearRows();
        Create_ScrollObject();
    }

    public void SetUI_DPS()
    {
        // The total is worked out before it is read. Renewal_Page_Hero skips this step and shows
        // the total as it stands.
        HeroBundle.Set_CrewDPS();
        ShowUI_DPS(HeroBundle.Get_CrewDPS());
    }

    public void ShowUI_DPS(double dps)
    {
        // NaN stands for having no crew total. Other figures are rounded up, so a damage of 0.2
        // reads as 1 and not as nothing.
        txt_Dps.Value = double.IsNaN(dps) ? TextId.CrewNone.Text() : MathJ.Get_CompressNumber_(Math.Ceiling(dps));
        dpsLine.SetActive(txt_Dps.Value.Length > 0);
    }

    public void Check_Tutorial_FirstHire()
    {
        // The hero after Kuro is the first of the crew, so the tutorial is tried as soon as the
        // gold covers that hero's price, an exact match included.
        if (HeroBundle.Get_NextHeroData(HeroHireBundle.Get_KuroData()).cost <= UserBundle.Get_GoldCoin())
        {
            Page_Tutorial.TryOpen(pageMgr, TutorialType.FirstHire);
        }
    }

    // The list moves in the input and in its own frame, so rows are looked at once all of the step has run.
    protected override void OnFrame()
    {
        if (unpainted.Count > 0)
        {
            App.AtFrameEnd(PaintRowsInView);
        }
    }

    private void PaintRowsInView()
    {
        // A call queued for the end of the frame can arrive when the page no longer runs.
        if (!IsRunning)
        {
            return;
        }

        for (var i = 0; i < heroScrollData.Count; i++)
        {
            if (unpainted.Contains(i) && scroll.Shows(scrollList[i]))
            {
                unpainted.Remove(i);
                Set_Option(scrollList[i], RowOption(heroScrollData[i], i));
            }
        }
    }

    /// <summary>
    /// The skill list is zero-based while heroIdx counts from 1: hero 3 takes entry 2.
    /// </summary>
    private SObj_Hero.OptionData RowOption(OptionBase.HeroData hero, int position) => new()
    {
        heroData = hero,
        heroSkillData = heroSkillHaveData.skill[hero.heroIdx - 1],
        parantHero = this,
        parantHeroScrollIndex = position,
    };
}
