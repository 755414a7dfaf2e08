/*
 * Carries out the clicks on a crew row. OnRecheck takes the info, hire and wake-up events itself
 * and leaves the level steps to LevelRow, which calls LevelUp with a step index. Each purchase
 * checks that it is allowed, pays, changes the hero's data, refreshes the heroes and the parent
 * page, and ends in Finish. The prices are those that OnOption last worked out.
 */
namespace Tapward.Popups.Heroes;

// What the row's buttons do.
public sealed partial class SObj_Hero
{
    public override void OnRecheck(RecheckEvent _recheckEvent)
    {
        switch (_recheckEvent)
        {
            case RecheckEvent.Bt_Hero_Hero_Info: Bt_Event_Hero_Info(); break;
            case RecheckEvent.Bt_Hero_Higher: Bt_Event_Higher(); break;
            case RecheckEvent.Bt_Hero_WakeUp: Bt_Event_Wakeup(); break;
            default: base.OnRecheck(_recheckEvent); break;
        }
    }

    public void Bt_Event_Higher()
    {
        // TryPay takes the gold at once, so it must come last. If the last hero has index 4, row 4
        // is refused unpaid and row 5 goes on to the payment.
        if (heroData.heroIdx <= HeroHireBundle.Get_LastData().heroIdx || !TryPay(hireCost))
        {
            return;
        }

        // Adds a fresh record made from the index, because the row's own still has the negative
        // level of an unhired hero.
        HeroHireBundle.Add_HeroHireData(HeroBundle.Create_HeroData(heroData.heroIdx));
        heroMgr.Create_Hero();
        heroMgr.Effect_Hire(heroData.posBody);
        heroMgr.Effect_HireTalk(heroData.posBody, heroData.heroIdx);
        parantHero.Renewal_Higher();
        Finish(soundKind.Button_Hire);
    }

    public void Bt_Event_Wakeup()
    {
        // A hero that is not exactly at its wake-up level is turned away before any gold is taken.
        if (Current != Stage.WakeUp || !TryPay(allSkillCost))
        {
            return;
        }

        HeroSkillHaveBundle.Set_HeroSkillWakeup(heroData.heroIdx, heroData.lv, heroSkillData.limitSkillLv);
        heroMgr.Renewal_Hero();
        parantHero.Renewal_Levelup(heroData, parantHeroScrollIndex);
        Finish(soundKind.Button_Nomal);
        sExtra.Init_Combo();

        // Alchemy may be among the skills that came with it.
        gUI_User.SetUI_WaveCoin();
    }

    public void Bt_Event_Hero_Info()
    {
        pageMgr.PageOpen<Page_Hero_Info>(new Page_Hero_Info.OptionData
        {
            heroData = heroData,
            heroDps = heroDps,
            parantHero = parantHero,
            parantHeroScrollIndex = parantHeroScrollIndex,
            sPos = OptionBase.ScrollPos.Top,
        });
        PlayButton();
    }

    /// <summary>
    /// The refresh after a level-up, without payment or level change; LevelUp calls it once both
    /// are done.
    /// </summary>
    public void Event_LevelUp()
    {
        heroMgr.Renewal_Hero();
        parantHero.Renewal_Levelup(heroData, parantHeroScrollIndex);
        sExtra.Bt_Event_ExtraComponent();
        Finish(soundKind.Button_Levelup);
    }

    protected override void LevelUp(int step)
    {
        // The single step's mask is still set right after a wake-up, on the boundary that it has to cross.
        var isOpen = Current == Stage.LevelUp && IsBelowLimit(heroData.lv, step) && (step == 0 || !lvMaskAry[step]);
        // The same index picks the price here and the number of levels below, so the two arrays
        // must stay aligned.
        if (isOpen && TryPay(lvCostAry[step]))
        {
            Raise(heroData, (int)Define.extraLvAry[step], AchieveType.CrewLevelUp);
            Event_LevelUp();
        }
    }

    /// <summary>
    /// Shared end of hire, wake-up and level-up. It runs after the data has changed, since it
    /// repaints the damage totals.
    /// </summary>
    private void Finish(soundKind sound)
    {
        pageMgr.Get_BotBt().Renewal_Newicon();
        PlayButton(sound);
        gUI_User.SetUI_DPS();
        parantHero.SetUI_DPS();
        NavigationBundle.Set_isShow(NavigationType.FirstHireCost);
    }
}
