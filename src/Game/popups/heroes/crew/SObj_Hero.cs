/*
 * Works out a crew hero's prices, damage and stage, and paints the row from them. OnOption is the
 * way in: it stores the data, computes damage, then the prices and masks, and only then calls the
 * SetUI methods, which read those fields. The button handlers charge the same stored prices, so
 * what is shown is what is paid. The stage is not stored but derived from the level each time.
 */
namespace Tapward.Popups.Heroes;

/// <summary>A crew hero's row, where it is hired, levelled and woken up. This file: what the row shows.</summary>
public sealed partial class SObj_Hero : LevelRow
{
    public Page_Hero parantHero = null!;
    public OptionBase.HeroData heroData = null!;
    public OptionBase.HeroSkillData heroSkillData = null!;
    public int parantHeroScrollIndex;
    public double[] lvCostAry = new double[Define.extraLvAry.Length];
    public double hireCost;
    /// <summary>
    /// True means blocked, for want of gold or because the step would pass the wake-up boundary.
    /// </summary>
    public bool[] lvMaskAry = new bool[Define.extraLvAry.Length];
    public double allSkillCost;
    public PageHeroArea_Dps aDps = new();
    public double heroDps;
    /// <summary>
    /// What the button on offer would add: the whole damage of a new hero, or the gain of a level.
    /// </summary>
    public double heroDps_Plue;
    public Node LvNotice = null!;
    public PageHeroArea_Levelup aLevelup = new();
    public PageHeroArea_Higher aHigher = new();
    public PageHeroArea_Wakeup aWakeup = new();
    public Node maskBt = null!;
    public SObj_Area_HeroSkill aHeroSkill = null!;
    public Node btFace = null!;
    public Area_HeroType imgFace = null!;
    public Image imgOutLine = null!;
    public Node btFaceMask = null!;
    public Area_HeroType imgFaceMask = null!;
    public Text txtName = null!;
    public Text txtLv = null!;

    private Node faceBadge = null!;

    /// <summary>
    /// Exactly one applies at a time, and it decides which button, texts and mask the row shows.
    /// </summary>
    private enum Stage
    {
        Hire,
        LevelUp,
        WakeUp,
        Maximum,
    }

    public override RecheckEvent FirstStep => RecheckEvent.Bt_Hero_LevelUp_1;

    /// <summary>
    /// The arms are tried from the top, so a hero at the limit is never offered a wake-up, and
    /// level -1 means not hired.
    /// </summary>
    private Stage Current => heroData.lv switch
    {
        >= HeroBundle.Define_LimitMaxLv => Stage.Maximum,
        < 0 => Stage.Hire,
        var level => level == heroSkillData.WakeupLevel() ? Stage.WakeUp : Stage.LevelUp,
    };

    public override void OnOption()
    {
        if (option is not OptionData asked)
        {
            return;
        }

        (heroData, heroSkillData) = (asked.heroData, asked.heroSkillData);
        (parantHero, parantHeroScrollIndex) = (asked.parantHero, asked.parantHeroScrollIndex);
        heroDps = HeroBundle.Get_HeroDPS(heroData);

        // A hire goes from level -1 to level 1, not to the harmless level 0.
        heroDps_Plue = Current == Stage.Hire
            ? HeroBundle.Get_HeroDPS(HeroBundle.Create_HeroData(heroData.heroIdx))
            : HeroBundle.Get_HeroDPS_Plue(heroData);
        // The three prices must be ready before SetUI_Button, which paints them and compares them
        // with the gold.
        Init_AllSkillCost();
        Init_LevelUpCost();
        Init_HireCost();
        SetUI_Obj();
        SetUI_HeroSkill();
        SetUI_Button();
        ShowUI_NeviArrow();
    }

    /// <summary>
    /// Sums the skills still below their limit and discounts the total once. With costs 100, 200
    /// and 300 and the first skill at its limit, that is 500 before the discount.
    /// </summary>
    public void Init_AllSkillCost() => allSkillCost = Discounted(
        heroSkillData.skillCost.Where((_, slot) => heroSkillData.skillLv[slot] < heroSkillData.limitSkillLv).Sum());

    public void Init_LevelUpCost()
    {
        // StepCosts keeps undiscounted prices for the hero and level, so the discount and the gold
        // check are applied anew on each call.
        var (costs, boundary) = (StepCosts(heroData), HeroSkillHaveBundle.Get_LimitWakeup(heroData.lv));
        for (var step = 0; step < costs.Length; step++)
        {
            lvCostAry[step] = Discounted(costs[step]);
            // At level 95 with a boundary of 100, a step of 10 is blocked as 105, while one of 5
            // would land on the boundary and pass. An unhired hero's -1 counts as 0.
            lvMaskAry[step] = lvCostAry[step] > Gold || Math.Max(heroData.lv, 0) + Define.extraLvAry[step] > boundary;
        }
    }

    public void Init_HireCost() => hireCost = Discounted(heroData.cost);

    public void SetUI_Obj()
    {
        var isHired = heroData.lv > 0;
        txtName.Value = heroData.charName;
        btFace.SetActive(isHired);
        btFaceMask.SetActive(!isHired);
        if (isHired)
        {
            imgFace.SetImg_Hero((HeroType)heroData.heroIdx);
        }
        else
        {
            imgFaceMask.SetImg_HeroMask((HeroType)heroData.heroIdx);
        }

        txtLv.Value = Figures.Plain(heroData.lv);
        imgOutLine.Color = Define.Get_HeroColor(heroData.lv, heroSkillData.WakeupLevel());
    }

    public void SetUI_HeroSkill()
    {
        aHeroSkill.SetUI_Icon(heroSkillData, heroData.lv);
        aHeroSkill.SetUI_NewIcon(heroSkillData, heroData.lv);
        // Must follow SetUI_NewIcon, because it lights up if any of the badges set there is
        // active.
        faceBadge.SetActive(aHeroSkill.newIcon.Exists(badge => badge.ActiveSelf));
    }

    public void SetUI_Button()
    {
        sExtra.SetUI_Extra(lvCostAry, lvMaskAry, heroData.lv, HeroBundle.Define_LimitMaxLv);
        sExtra.SetUI_Value1(Figures.Plus(heroDps_Plue));
        ShowUI_Button();
    }

    public void ShowUI_Button()
    {
        // Read once, so that all areas below agree on the stage.
        var stage = Current;
        aLevelup.ShowUI_Button(stage == Stage.LevelUp, lvCostAry[0], heroDps_Plue);
        aHigher.ShowUI_Button(stage == Stage.Hire, hireCost, heroDps_Plue);
        aWakeup.ShowUI_Button(stage == Stage.WakeUp, allSkillCost);
        aDps.ShowUI_Dps(stage == Stage.LevelUp, heroDps);
        LvNotice.SetActive(stage == Stage.LevelUp);
        // The level's whole line goes while the hero is for hire, as its level is then negative.
        txtLv.Node.Parent!.SetActive(stage != Stage.Hire);
        btLimitMax.SetActive(stage == Stage.Maximum);
        // Looks at the price alone, not at lvMaskAry[0], since the single step may cross the
        // boundary after a wake-up. At the maximum there is nothing to buy, so the mask stays on.
        maskBt.SetActive(stage switch
        {
            Stage.Hire => hireCost > Gold,
            Stage.LevelUp => lvCostAry[0] > Gold,
            Stage.WakeUp => allSkillCost > Gold,
            _ => true,
        });
    }

    public void ShowUI_NeviArrow() => naviArrow.SetActive(NavigationBundle.Get_isShow(NavigationType.FirstHireCost));

    /// <summary>
    /// Drops the fraction after the reduction: a cost of 105 reduced by 10.5 leaves 94.5 and is
    /// charged as 94.
    /// </summary>
    private static double Discounted(double cost) =>
        Math.Truncate(cost - RelicBundle.Get_Function_ReduceHeroHireCost(cost));

    public sealed class OptionData
    {
        public OptionBase.HeroData heroData = null!;
        public OptionBase.HeroSkillData heroSkillData = null!;
        public Page_Hero parantHero = null!;
        public int parantHeroScrollIndex;
    }
}
