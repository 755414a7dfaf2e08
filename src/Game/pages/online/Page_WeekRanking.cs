/*
 * Switches between three ranking areas, of which one is visible at a time. A tab button calls
 * Set_ToggleType, which stores the choice and has SetUI_Toggle light the button, show the matching
 * area and let that area rebuild its rows. The ToggleType values double as indexes into toggleBt
 * and toggleAare, so the enum and both arrays must keep the same order. A separate routine keeps
 * the countdown above the tabs running.
 */
namespace Tapward.Pages.Online;

/// <summary>The weekly ranking in three tabs: this week, last week and the rewards.</summary>
public sealed class Page_WeekRanking : OnlinePage
{
    public Text txtSeasonTime = null!;
    public ToggleType toggleType;
    public ToggleButtonActive[] toggleBt = new ToggleButtonActive[(int)ToggleType.Count];
    public WeekArea[] toggleAare = new WeekArea[(int)ToggleType.Count];

    public enum ToggleType
    {
        ThisWeek,
        LastWeek,
        WeekGift,
        /// <summary>
        /// Sizes the two arrays, so it must stay last; it is not a tab.
        /// </summary>
        Count,
    }

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_WeekRanking>(
        TextId.RankingTitle,
        page =>
        [
            RankView.Countdown(out page.txtSeasonTime),
            Kit.Row(
                Kit.Tab(TextId.RankingThisWeek, page.Bt_Toggle_ThisWeek).As(out page.toggleBt[0]),
                Kit.Tab(TextId.RankingLastWeek, page.Bt_Toggle_LastWeek).As(out page.toggleBt[1]),
                Kit.Tab(TextId.RankingRewards, page.Bt_Toggle_WeekGift).As(out page.toggleBt[2])),
            Area_ThisWeek.Template().As(out page.toggleAare[0]),
            Area_LastWeek.Template().As(out page.toggleAare[1]),
            Area_WeekGift.Template().As(out page.toggleAare[2]),
        ],
        page => page.Bt_Event_Close,
        height: 960);

    public override void OnOption()
    {
        base.OnOption();
        Set_ToggleType(ToggleType.ThisWeek);
    }

    public override void SetUI_Init()
    {
        base.SetUI_Init();
        // The countdown loops without end, so an earlier one is stopped before another starts
        // writing to the same label.
        StopRoutines();
        Run(RankView.AttackTimeSecCo(txtSeasonTime, TextId.RankingCountdown));
    }

    public void Set_ToggleType(ToggleType tab)
    {
        toggleType = tab;
        SetUI_Toggle();
    }

    public void SetUI_Toggle()
    {
        foreach (var (tab, area) in toggleAare.Index())
        {
            toggleBt[tab].Set_ToggleActive(tab == (int)toggleType);
            area.Node.SetActive(tab == (int)toggleType);
        }

        // Runs even when the tab is already selected, so choosing it again rebuilds its rows and
        // asks for the top of the list.
        toggleAare[(int)toggleType].Set_ToggleArea(this, OptionBase.ScrollPos.Top);
    }

    public void Renewal() => SetUI_Toggle();

    public void Bt_Toggle_ThisWeek() => Set_ToggleType(ToggleType.ThisWeek);

    public void Bt_Toggle_LastWeek() => Set_ToggleType(ToggleType.LastWeek);

    public void Bt_Toggle_WeekGift() => Set_ToggleType(ToggleType.WeekGift);
}
