/*
 * Shows the player's hero and sells its levels, singly or in larger steps through the extra strip.
 * OnOption takes the data, works out the gain of the next level and paints the row; SetUI_Button
 * fills costAry, from which LevelUp later pays. After a payment LevelUp raises the hero, offers
 * the tutorials, counts the quest and ends in Event_LevelUp, which renews the crew, the parent
 * page and the HUD.
 */
namespace Tapward.Popups.Heroes;

/// <summary>The row of the player's own hero, whose level sets the tap damage.</summary>
public sealed partial class SObj_UserHero : LevelRow
{
    private const double FirstSkillLevel = 10;

    public Page_Skill parantSkill = null!;
    public OptionBase.HeroData kuroData = null!;
    /// <summary>
    /// Prices by step, in the same order as Define.extraLvAry; index 0 is the price on btLevelup.
    /// SetUI_Button must have run before LevelUp reads it.
    /// </summary>
    public double[] costAry = [];
    /// <summary>
    /// OnOption fills this before Set_sObj, which only prints it.
    /// </summary>
    public string strPlus = "";
    public Node mask = null!;
    public Area_ArmyRank imgRank = null!;
    public Text txt_Name = null!;
    public Text txt_Lv = null!;
    public Text txt_Damage = null!;
    public Text txt_Plus = null!;
    public Text txt_About = null!;
    public Node btLevelup = null!;

    public Text txt_Cost => btLevelup.Require<PriceTag>().price;

    public override RecheckEvent FirstStep => RecheckEvent.Bt_Skill_LevelUp_1;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (parantSkill, kuroData) = (asked.parantSkill, asked.kuroData);
            strPlus = Get_Plus_String();
            ShowUI_NeviArrow();
            Set_sObj();
        }
    }

    public string Get_Plus_String()
    {
        // The gain is the tap damage at the next level less the present one: 120 against 100 gives
        // a gain of 20. A gain that is written as "0" gets words instead of "+ 0".
        var next = HeroBundle.Get_TouchDamage_Next(HeroBundle.Get_HeroDamage(kuroData.heroIdx, kuroData.lv + 1));
        var gain = MathJ.Get_CompressNumber_0(next - HeroBundle.Get_TouchDamage());
        return gain == "0" ? TextId.KuroTinyGain.Text() : "+ " + gain;
    }

    public void ShowUI_NeviArrow() =>
        naviArrow.SetActive(NavigationBundle.Get_isShow(NavigationType.FirstKuroLvupCost));

    public void Set_sObj()
    {
        var rank = UserBundle.Get_ArmyRank(-1);
        txt_Name.Value = UserBundle.Get_ArmyRankName(rank);
        imgRank.SetImg_ArmyRank(UserBundle.Get_ArmyRankConvert(rank));
        txt_About.Value = kuroData.charAbout;
        txt_Damage.Value = MathJ.Get_CompressNumber_0(HeroBundle.Get_TouchDamage());
        txt_Lv.Value = Figures.Plain(kuroData.lv);
        txt_Plus.Value = strPlus;
        SetUI_Button();
    }

    public void SetUI_Button()
    {
        costAry = StepCosts(kuroData);
        // A price equal to the gold is not covered; only a higher one is.
        var covered = Array.ConvertAll(costAry, cost => cost > Gold);
        // At the maximum the mask goes on even if the gold would suffice, and the level-up button
        // and the gain give way to btLimitMax.
        var isMaximum = !IsBelowLimit(kuroData.lv, 0);
        ShowUI_Botton(costAry[0], covered[0] || isMaximum);
        sExtra.SetUI_Extra(costAry, covered, kuroData.lv, HeroBundle.Define_LimitMaxLv);
        sExtra.SetUI_Value1(strPlus);
        btLevelup.SetActive(!isMaximum);
        txt_Plus.Node.SetActive(!isMaximum);
        btLimitMax.SetActive(isMaximum);
    }

    public void ShowUI_Botton(double cost, bool isCovered)
    {
        btLevelup.Require<PriceTag>().Show(cost, !isCovered);
        mask.SetActive(isCovered);
    }

    public void Event_LevelUp()
    {
        // The crew is renewed first, so that the pages and the HUD below read figures of the new
        // level.
        heroMgr.Renewal_Hero();
        parantSkill.Renewal_Page_Skill();
        parantSkill.CheckNew_Page_Quest();
        pageMgr.Get_BotBt().Renewal_Newicon();
        PlayButton(soundKind.Button_Levelup);
        sExtra.Bt_Event_ExtraComponent();
        gUI_User.SetUI_Critical();
    }

    public void Check_Tutorial_First10Level(double target) =>
        Teach(target >= FirstSkillLevel, TutorialType.First10Level);

    public void Check_Tutorial_FirstRollbackLevel(double target) =>
        Teach(target >= UserBundle.rollback_LvLimit, TutorialType.FirstRollbackLevel);

    // The strip writes the gain where the rank stands.
    protected override void OnFrame() => txt_Name.Node.SetActive(!sExtra.aExtra.Node.ActiveSelf);

    protected override void LevelUp(int step)
    {
        // step is an index, not a number of levels. The limit is tested before the payment, so a
        // step that the limit forbids costs nothing.
        if (!IsBelowLimit(kuroData.lv, step) || !TryPay(costAry[step]))
        {
            return;
        }

        var levels = (int)Define.extraLvAry[step];
        // Has to precede the tutorial checks, which are given the raised level.
        Raise(kuroData, levels, AchieveType.KuroLevelUp);
        Check_Tutorial_First10Level(kuroData.lv);
        Check_Tutorial_FirstRollbackLevel(kuroData.lv);
        Tally.Quest(QuestType.KuroLevelup, levels);
        // Only the smallest step touches the navigation hint that ShowUI_NeviArrow reads.
        if (step == 0)
        {
            NavigationBundle.Set_isShow(NavigationType.FirstKuroLvupCost);
        }

        Event_LevelUp();
    }

    private void Teach(bool isDue, TutorialType type)
    {
        // The callers test for "at least", not "exactly", so a jump from level 5 to 15 still
        // counts as reaching 10. It stays due at each later level, and TryOpen decides whether a
        // page opens.
        if (isDue)
        {
            Page_Tutorial.TryOpen(pageMgr, type);
        }
    }

    public sealed class OptionData
    {
        public OptionBase.HeroData kuroData = null!;
        public Page_Skill parantSkill = null!;
    }
}
