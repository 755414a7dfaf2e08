/*
 * Sells one passive skill of a crew hero. OnOption copies the row's data out of its option and
 * paints it with Set_sObj and SetUI_Button. A press on the learn button comes back as a recheck
 * event to Bt_Event_SkillLevelUp, which pays, stores the new skill level and has the parent pages
 * and the HUD renew themselves. Between paints, OnFrame watches the gold alone and repaints the
 * buttons when the price comes into or goes out of reach.
 */
using static Tapward.Shell.Widgets.RowKit;

namespace Tapward.Popups.Heroes;

/// <summary>One passive skill of a crew hero, bought once in every thousand levels.</summary>
public sealed class SObj_Hero_Info : GoldRow
{
    public OptionBase.HeroData heroData = null!;
    public OptionBase.HeroSkillData heroSkillData = null!;
    public int skillNum;
    public Page_Hero parantHero = null!;
    public int parantHeroScrollIndex;
    public Page_Hero_Info parantInfo = null!;
    public double nextLvLimit;
    public Area_HeroSkillType imgIcon = null!;
    public Node maskIcon = null!;
    public Text txtName = null!;
    public Text txtAbout = null!;
    public Text txtCost = null!;
    public Text txtNeedLv = null!;
    public Node btSkill = null!;
    public Node btLimit = null!;
    public Node mask = null!;

    private Node owned = null!;

    /// <summary>
    /// The skill arrays of heroSkillData run in parallel, so skillNum must be a valid index in each
    /// of those read here.
    /// </summary>
    private double Cost => heroSkillData.skillCost[skillNum];

    /// <summary>
    /// Gold is not among the arguments: the price is weighed apart, by SetUI_Button for the mask
    /// and by TryPay at the purchase.
    /// </summary>
    private bool IsOpen => heroSkillData.CanBuy(skillNum, heroData.lv);

    public static Node Template() => Kit.ListRow<SObj_Hero_Info>(row =>
    [
        Kit.Stack(
            Kit.Holder<Area_HeroSkillType>(FaceSize).As(out row.imgIcon),
            Kit.Cover().As(out row.maskIcon),
            Kit.Icon("Check", 34).Pin(Anchor.BottomRight, -5, -4).As(out row.owned)).Sized(FaceSize),
        Body([Name().As(out row.txtName)], About().As(out row.txtAbout)),
        Slot(
            Buy(TextId.RowLearn, row, RecheckEvent.Bt_Info_SkillLevelUp).As(out row.btSkill),
            Locked(TextId.LevelShort, out row.txtNeedLv).With(Price(out _, out row.txtCost)).As(out row.btLimit),
            Guard().As(out row.mask)),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (heroData, heroSkillData, skillNum) = (asked.heroData, asked.heroSkillData, asked.skillNum);
            (parantHero, parantHeroScrollIndex) = (asked.parantHero, asked.parantHeroScrollIndex);
            parantInfo = asked.parantInfo;
            // Has to precede Set_sObj, which prints this level on the locked button.
            nextLvLimit = HeroSkillHaveBundle.Get_LimitHeroLv(heroData.lv + 1, skillNum, heroSkillData);
            Set_sObj();
            SetUI_Button();
        }
    }

    public override void OnRecheck(RecheckEvent _recheckEvent) =>
        Answer(_recheckEvent, RecheckEvent.Bt_Info_SkillLevelUp, Bt_Event_SkillLevelUp);

    public void Set_sObj()
    {
        imgIcon.SetImg_SkillType(heroSkillData.skillType[skillNum]);
        SetUI_SkillMask();
        txtName.Value = heroSkillData.skillName[skillNum];
        // skillPer holds a fraction: 0.25 is described as 25.
        txtAbout.Value = Figures.Describe(heroSkillData.skillAbout[skillNum], heroSkillData.skillPer[skillNum] * 100);
        (txtCost.Value, txtCost.Color) = (MathJ.Get_CompressNumber_0(Cost), Theme.Quiet);
        txtNeedLv.Value = Figures.Plain(nextLvLimit);
    }

    public void SetUI_SkillMask()
    {
        var isLit = heroSkillData.IsLit(skillNum, heroData.lv);
        maskIcon.SetActive(!isLit);
        owned.SetActive(isLit);
    }

    public void SetUI_Button()
    {
        // A closed skill shows btLimit without the mask. An open one shows the mask only while the
        // price exceeds the gold: at a price of 500, 499 gold is masked and 500 is not.
        btLimit.SetActive(!IsOpen);
        btSkill.OfferForGold(IsOpen, Cost);
        mask.SetActive(IsOpen && Cost > Gold);
    }

    public void Bt_Event_SkillLevelUp()
    {
        // The level test comes first, so a closed skill never reaches the payment.
        if (!IsOpen || !TryPay(Cost))
        {
            return;
        }

        // Stored before the renewals below, which would otherwise work from the old skill level.
        HeroSkillHaveBundle.Set_HeroSkillHaveData(
            heroData.heroIdx, heroData.lv, heroSkillData.skillLv[skillNum] + 1, skillNum);
        heroMgr.Renewal_Hero();

        // Some skills strengthen the whole crew, so every row's damage may have changed.
        parantHero.Renewal_Page_Hero();
        parantInfo.Renewal(heroData);
        pageMgr.Get_BotBt().Renewal_Newicon();
        gUI_User.SetUI_WaveCoin();
        gUI_User.SetUI_DPS();
        parantHero.SetUI_DPS();
        PlayButton(soundKind.Button_Levelup);
    }

    // The crew goes on earning behind the page.
    protected override void OnFrame()
    {
        // The comparison binds tighter than the inequality, so this asks whether the mask
        // disagrees with "too dear". The buttons are thus repainted only when that answer changes,
        // not in every frame.
        if (IsOpen && mask.ActiveSelf != Cost > Gold)
        {
            SetUI_Button();
        }
    }

    public sealed class OptionData
    {
        public OptionBase.HeroData heroData = null!;
        public OptionBase.HeroSkillData heroSkillData = null!;
        public int skillNum;
        public Page_Hero parantHero = null!;
        public int parantHeroScrollIndex;
        public Page_Hero_Info parantInfo = null!;
    }
}
