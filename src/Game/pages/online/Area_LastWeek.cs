/*
 * Gives RankArea last week's request, or null if none is on record, and fills the list from the
 * player's own rank and last week's ranking.
 */
namespace Tapward.Pages.Online;

/// <summary>The tab of last week's ranking.</summary>
public sealed class Area_LastWeek : RankArea
{
    protected override NetRequest? Request => loadMgr.netMgr.RankingRequests.GetValueOrDefault(HeroRankWeekType.Last);

    public static Node Template() => Build<Area_LastWeek>(TextId.RankingEmptyLast);

    protected override void Create_ScrollObject() =>
        Fill(WeekRankBundle.Get_MyRank_LastWeek(), WeekRankBundle.Get_lastWeekList(), SObj_LastWeek.Template);
}
