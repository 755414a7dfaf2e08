/*
 * Shows one hero's figures and a row for each passive skill. The caller hands over the hero, its
 * damage and its place in the crew tab, while the skills are read from the bundle. Each row gets
 * this page and the crew tab in its option, so that a row can reach both. Renewal reads everything
 * again and repaints head and rows in place; closing refreshes the crew tab below.
 */
namespace Tapward.Pages.Heroes;

/// <summary>One crew hero in full, with its six passive skills to buy.</summary>
public sealed class Page_Hero_Info : ListPage
{
    public OptionBase.HeroSkillData heroSkillData = null!;
    public OptionBase.HeroData heroData = null!;
    public Page_Hero parantObj = null!;
    public int parantHeroScrollIndex;
    public double heroDps;
    public Area_HeroInfo aHeroInfo = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_Hero_Info>(
        TextId.HeroInfoTitle,
        page => [Area_HeroInfo.Template().As(out page.aHeroInfo), Kit.List().As(out page.scroll)],
        leave: page => page.Bt_Event_Close,
        height: 1104);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            // The skills must be read before Set_sObj and Create_ScrollObject, which take the tier
            // limit and the number of rows from them.
            heroSkillData = HeroSkillHaveBundle.Get_HeroSkillHaveData(asked.heroData.heroIdx);
            (heroData, heroDps) = (asked.heroData, asked.heroDps);
            (parantObj, parantHeroScrollIndex) = (asked.parantHero, asked.parantHeroScrollIndex);
            SetUI_Init(asked);
            Set_sObj();
            Create_ScrollObject();
        }
    }

    public void SetUI_Init(OptionData _option)
    {
        sPos = Define.GetScroll_Pos(_option.sPos);
        sPop.Do_SpineAni_Open(SpineJ.SpineAni_Popup.Cen_Start);
    }

    public void Set_sObj() => aHeroInfo.ShowUI_Info(
        heroData.heroIdx, heroData.charName, heroData.lv, heroDps,
        BlessBundle.Get_BlessData(heroData.heroIdx).blessCnt, heroData.charAbout, heroSkillData.limitSkillLv);

    public void Create_ScrollObject()
    {
        ClearRows();
        for (var slot = 0; slot < heroSkillData.skillLv.Count; slot++)
        {
            AddRow(SObj_Hero_Info.Template(), RowOption(slot));
        }

        Print_List();
    }

    public void Renewal(OptionBase.HeroData hero)
    {
        // The damage is worked out from the record just read, so heroData has to be replaced
        // before heroDps. The passed hero serves only for its index.
        heroSkillData = HeroSkillHaveBundle.Get_HeroSkillHaveData(hero.heroIdx);
        heroData = HeroHireBundle.Get_HeroHireData(hero.heroIdx);
        heroDps = HeroBundle.Get_HeroDPS(heroData);
        Set_sObj();
        // Rows keep their slots, so they are given new options and not rebuilt.
        for (var slot = 0; slot < scrollList.Count; slot++)
        {
            Set_Option(scrollList[slot], RowOption(slot));
        }
    }

    public void Bt_Event_Close()
    {
        // The crew tab still shows the figures from before this page opened, so its rows are
        // marked and repainted as the page leaves.
        parantObj.Renewal_Page_Hero();
        SpineHide(isMask: false, isBtShow: true);
    }

    /// <summary>
    /// Built from the current fields, so a row holds old records until it is given a new option.
    /// This is why Renewal goes through all the rows.
    /// </summary>
    private SObj_Hero_Info.OptionData RowOption(int slot) => new()
    {
        heroData = heroData,
        heroSkillData = heroSkillData,
        skillNum = slot,
        parantHero = parantObj,
        parantHeroScrollIndex = parantHeroScrollIndex,
        parantInfo = this,
    };

    public sealed class OptionData
    {
        public OptionBase.HeroData heroData = null!;
        public double heroDps;
        public Page_Hero parantHero = null!;
        public int parantHeroScrollIndex;
        public OptionBase.ScrollPos sPos;
    }
}
