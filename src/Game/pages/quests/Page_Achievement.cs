/*
 * Lists the achievement chains, one row each, under the total bonus. OnOption fetches the chains,
 * then Create_ScrollObject builds the rows the first time and later only refreshes them. Every row
 * gets this page and the skill page in its option, so that it can reach both. On leaving, the
 * skill page is renewed as well.
 */
using static System.FormattableString;

namespace Tapward.Pages.Quests;

/// <summary>The nine achievement chains, and the crew damage that their claimed tiers add up to.</summary>
public sealed class Page_Achievement : ListPage
{
    public Page_Skill parentSkill = null!;
    public List<OptionBase.AchieveData> achieveList = [];
    public Text txtDps = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_Achievement>(
        TextId.Achievements,
        page =>
        [
            Kit.Card(Kit.Row(
                Kit.Stack(Kit.Glow(Theme.Gold.WithAlpha(0.45f), 120), Kit.Icon("Achievement", 80)).Sized(80),
                Kit.Column(
                    Kit.Label(TextId.AbilityCrewDamage, Theme.Heading, align: Anchor.Left),
                    Kit.Label(TextId.AchievementsAbout, Theme.Small, Theme.Quiet, Anchor.Left)).Gap(4),
                Kit.Label(size: Theme.Huge, color: Theme.Gold).Hug().As(out page.txtDps)).Gap(14)),
            Kit.List().As(out page.scroll),
        ],
        leave: page => page.Leave);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            // Fetched before the rows are made or refreshed, since both paths read achieveList.
            achieveList = AchieveBundle.Get_AchieveData();
            parentSkill = asked.parentSkill;
            sPos = Define.GetScroll_Pos(asked.sPos);
            sPop.Do_SpineAni_Open(SpineJ.SpineAni_Popup.Cen_Start);
            SetUI_Text();
            Create_ScrollObject();
        }
    }

    public void Renewal()
    {
        SetUI_Text();
        // Row and chain belong together by position alone, so achieveList must keep the order in
        // which the rows were added. Zip stops at the shorter list, so a chain without a row is
        // passed over.
        foreach (var (row, chain) in scrollList.Zip(achieveList))
        {
            Set_Option(row, OptionFor(chain));
        }
    }

    public void Bt_Evnet_PageSkill_Renewal() => parentSkill.Renewal_Page_Skill();

    private void Leave()
    {
        // Refreshes the skill page before this one hides, so that it does not reappear with the
        // values from before.
        Bt_Evnet_PageSkill_Renewal();
        SpineHide();
        PlayButton();
    }

    private void SetUI_Text() => txtDps.Value = Invariant($"+{AchieveBundle.Get_AchievePoint()}%");

    private void Create_ScrollObject()
    {
        // Rows left from an earlier opening are reused; adding them again would list each chain
        // twice.
        if (scrollList.Count > 0)
        {
            Renewal();
            return;
        }

        achieveList.ForEach(chain => AddRow(SObj_Achievement.Template(), OptionFor(chain)));
        Print_List();
    }

    /// <summary>
    /// Shared by the first build and by Renewal, so a refreshed row gets the same set of data as a
    /// new one.
    /// </summary>
    private SObj_Achievement.OptionData OptionFor(OptionBase.AchieveData chain) =>
        new() { achieveData = chain, parentAchieve = this, parentSkill = parentSkill };

    public sealed class OptionData
    {
        public OptionBase.ScrollPos sPos;
        public required Page_Skill parentSkill;
    }
}
