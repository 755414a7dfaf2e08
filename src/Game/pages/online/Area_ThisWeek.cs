/*
 * Gives RankArea the current week's request, or null if none is on record, and fills the list from
 * the player's own rank and this week's ranking.
 */
namespace Tapward.Pages.Online;

/// <summary>The tab of this week's ranking.</summary>
public sealed class Area_ThisWeek : RankArea
{
    protected override NetRequest? Request =>
        loadMgr.netMgr.RankingRequests.GetValueOrDefault(HeroRankWeekType.Current);

    public static Node Template() => Build<Area_ThisWeek>(TextId.RankingEmpty);

    protected override void Create_ScrollObject() =>
        Fill(WeekRankBundle.Get_MyRank_ThisWeek(), WeekRankBundle.Get_ThisWeekList(), SObj_ThisWeek.Template);
}
