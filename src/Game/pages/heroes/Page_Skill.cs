/*
 * Shows the player's hero, the rollback and the active skills as rows of fixed order. OnOption
 * reads the player's records, refreshes the touch damage, makes the rows on the first opening only
 * and then hands each its option. Renewal_Page_Skill repeats just the reading and the handing out,
 * for changes made while the tab is open. The header leads to the achievements, with a badge when
 * a reward waits, and to the bag.
 */
namespace Tapward.Pages.Heroes;

/// <summary>The skill tab: the player's own hero, the rollback and the six active skills.</summary>
public sealed class Page_Skill : BotPage
{
    public OptionBase.HeroData kuroData = null!;
    public OptionBase.UserSkillHaveData userSkillHaveData = null!;

    /// <summary>Says that an achievement's reward is waiting.</summary>
    public Node newIcon = null!;

    public override BotKind Kind => BotKind.Page_Skill;

    public static Node Template() => Kit.TabPage<Page_Skill>(TextId.TabSkills, page =>
    [
        Kit.HeaderButton("Achievement", TextId.Achievements, page.Bt_Event_Page_Achievement)
            .With(Kit.Badge().As(out page.newIcon)),
        Kit.HeaderButton("Bag", TextId.SkillTabBag, page.Bt_Event_Page_Inventory),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            // This comes first because both the number of skill rows and the rows' options are
            // taken from these records.
            ReadPlayer();
            HeroBundle.Set_TouchDamage();
            SetUI_Init(asked);
            Create_ScrollList();
            CheckNew_Page_Quest();
        }
    }

    public override void OnRecheck(RecheckEvent _recheckEvent) =>
        Answer(_recheckEvent, RecheckEvent.Bt_Skill_RollBack, Bt_Event_Rollback);

    public void Create_ScrollList()
    {
        // The order of these calls is the order that Set_ScrollObject counts on: hero, rollback,
        // skills, dummy. A row put in between would shift each option after it.
        if (scrollList.Count == 0)
        {
            Create_ScrollObject_UserHero();
            Create_ScrollObject_Rollback();
            Create_ScrollObject_UserSkill();
            Create_ScrollObject_Dummy();
            Print_List();
        }

        // Runs for new and old rows alike, since the rows here are added without options.
        Set_ScrollObject();
    }

    public void Create_ScrollObject_UserHero() => AddRow(SObj_UserHero.Template());

    public void Create_ScrollObject_Rollback() => AddRow(SObj_Rollback.Template(this));

    public void Create_ScrollObject_UserSkill() => userSkillHaveData.skill.ForEach(_ => AddRow(SObj_Skill.Template()));

    public void Create_ScrollObject_Dummy() => AddRow(RowKit.Dummy());

    public void Set_ScrollObject()
    {
        // The last row is the dummy and takes no option. With six skills there are nine rows: 0 is
        // the hero, 1 the rollback, 2 to 7 read skills 0 to 5, and 8 is left out.
        for (var i = 0; i < scrollList.Count - 1; i++)
        {
            Set_Option(scrollList[i], i switch
            {
                0 => new SObj_UserHero.OptionData { kuroData = kuroData, parantSkill = this },
                1 => new SObj_Rollback.OptionData
                {
                    notice = TextId.RollbackRowNotice.Format(UserBundle.rollback_LvLimit),
                },
                _ => new SObj_Skill.OptionData
                {
                    userSkillData = userSkillHaveData.skill[i - 2],
                    kuroData = kuroData,
                    parantObj = this,
                },
            });
        }
    }

    public void Renewal_Page_Skill()
    {
        // The rows are given the records held in the fields, so without a new reading they would
        // be repainted from the old ones.
        ReadPlayer();
        Set_ScrollObject();
    }

    /// <summary>
    /// One tier that has reached its count and is not yet collected is enough: 10 of 10 lights the
    /// badge, while 9 of 10 or a collected tier does not.
    /// </summary>
    public void CheckNew_Page_Quest() =>
        newIcon.SetActive(AchieveBundle.Get_AchieveData().Exists(tier => tier.curCnt >= tier.count && !tier.isGet));

    /// <summary>
    /// Does nothing while the rollback is not on offer, so a press or a recheck may come at any
    /// time.
    /// </summary>
    public void Bt_Event_Rollback()
    {
        if (UserBundle.IsShow_RollBack())
        {
            pageMgr.PageOpen<Page_RollBack>(new Page_RollBack.OptionData { parentObj = Node });
        }
    }

    public void Bt_Event_Page_Achievement()
    {
        pageMgr.PageOpen<Page_Achievement>(
            new Page_Achievement.OptionData { sPos = OptionBase.ScrollPos.Top, parentSkill = this });
        PlayButton();
    }

    public void Bt_Event_Page_Inventory()
    {
        pageMgr.Get_BotBt().Bt_Event_Page_Skill();
        pageMgr.PageOpen<Page_Inventory>(
            new Page_Inventory.OptionData { sPos = OptionBase.ScrollPos.Top }, isLayered: false);
        PlayButton();
    }

    /// <summary>
    /// Both records are replaced together, so the rows never mix an old hero with new skills.
    /// </summary>
    private void ReadPlayer() =>
        (kuroData, userSkillHaveData) = (HeroHireBundle.Get_KuroData(), UserSkillHaveBundle.Get_UserSkillHaveData());
}
