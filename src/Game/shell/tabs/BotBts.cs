/*
 * Keeps one tab at most selected, in curKind, and makes pages, looks and arrows follow it. A press
 * runs through Press, which toggles curKind with IsOpen and then has pageMgr open or close the
 * page. Set_BtUI repaints the tabs and refreshes the arrows, which read curKind themselves, so
 * curKind must be set before it is called. The badges are separate and change only when a Renewal
 * method runs.
 */
namespace Tapward.Shell.Tabs;

/// <summary>The tab bar. A tab opens or closes its page; three carry a badge when there is something to do.</summary>
public sealed partial class BotBts : PageBase
{
    public BotKind curKind = BotKind.None;
    public List<BtUI_ShowHide> btList = [];

    /// <summary>On the skill, hero and quest tabs.</summary>
    public List<Node> newIcon = [];
    public NavigationMgr nMgr = null!;
    public BotKind eventKind = BotKind.None;

    public static int Get_BtKind_enumNumber(BotKind btKind) => (int)btKind;

    /// <summary>
    /// True if a skill is still below levelMax - 1 and Kuro's level meets its limit. With a
    /// levelMax of 10, a skill at 8 can count and one at 9 cannot.
    /// </summary>
    public static bool CheckNew_Page_Skill()
    {
        var level = HeroHireBundle.Get_KuroData().lv;
        return UserSkillHaveBundle.Get_UserSkillHaveData().skill
            .Exists(skill => skill.userSkillLv < skill.levelMax - 1 && skill.resultLimitLevel <= level);
    }

    public static bool CheckNew_Page_Hero() => HeroHireBundle.Get_HeroHireData().hero.Exists(HasSkillToBuy);

    public static bool CheckNew_Page_Quest() =>
        QuestBundle.Get_IsQuestDone() || UserBundle.Get_QuestSpecial() >= UserBundle.Get_LimitSpecial();

    public void Bt_Event_Page_Skill() => Press(BotKind.Page_Skill);

    public void Bt_Event_Page_Hero() => Press(BotKind.Page_Hero);

    public void Bt_Event_Page_Relic() => Press(BotKind.Page_Relic);

    public void Bt_Event_Page_Shop() => Press(BotKind.Page_Shop);

    public void Bt_Event_Page_Quest() => Press(BotKind.Page_Quest);

    public void Press(BotKind kind)
    {
        eventKind = kind;
        if (kind == BotKind.Page_Relic)
        {
            NavigationBundle.Set_isShow(NavigationType.FirstRollback);
        }

        // IsOpen changes curKind, so it may be called only once per press. With Hero open,
        // pressing Hero gives None and closes it, while pressing Skill selects Skill and opens
        // that page.
        if (IsOpen(kind))
        {
            Set_BtUI(kind);
            pageMgr.BotOpen(kind, new BotPage.OptionData { sPos = OptionBase.ScrollPos.Top });
        }
        else
        {
            pageMgr.Bot_Close(kind);
        }

        PlayButton();
    }

    /// <summary>Toggles the selection, and answers whether the tab is selected now.</summary>
    public bool IsOpen(BotKind _btKind)
    {
        curKind = curKind == _btKind ? BotKind.None : _btKind;
        return curKind == _btKind;
    }

    public void Set_ToggleReset()
    {
        curKind = BotKind.None;
        Set_BtUI(BotKind.None);
    }

    /// <summary>
    /// Dims the tabs other than the selected one; None lifts the dimming from the whole bar.
    /// </summary>
    public void Set_BtUI(BotKind _btKind)
    {
        for (var i = 0; i < btList.Count; i++)
        {
            var isSelected = i == (int)_btKind;
            btList[i].Node.SetTone(isSelected ? Tone.Selected : Tone.Plain);
            if (isSelected || _btKind == BotKind.None)
            {
                btList[i].Event_ShowMask();
            }
            else
            {
                btList[i].Event_HideMask();
            }
        }

        nMgr.SetUI_ShowBotArrowList();
    }

    /// <summary>
    /// The positions follow the order in which the template adds the badges.
    /// </summary>
    public void Renewal_Newicon()
    {
        newIcon[0].SetActive(CheckNew_Page_Skill());
        newIcon[1].SetActive(CheckNew_Page_Hero());
        Renewal_Newicon_Quest();
    }

    public void Renewal_Newicon_Quest() => newIcon[2].SetActive(CheckNew_Page_Quest());

    protected override void OnStart()
    {
        Set_ToggleReset();
        Renewal_Newicon();
    }

    /// <summary>
    /// Kuro is passed over here, as his level counts towards the skill tab's badge instead. A hero
    /// without skill slots gives false.
    /// </summary>
    private static bool HasSkillToBuy(OptionBase.HeroData hero)
    {
        if (hero.heroIdx == HeroBundle.Get_KuroIdx())
        {
            return false;
        }

        var skills = HeroSkillHaveBundle.Get_HeroSkillHaveData(hero.heroIdx);
        return Enumerable.Range(0, skills.skillLv.Count).Any(slot => skills.CanBuy(slot, hero.lv));
    }
}
