/*
 * Lays out and fills a ranking tab: a card with the player's own rank, name and time above the
 * list of places. Build makes the nodes hidden, and Page_WeekRanking shows the area when its tab
 * is chosen. Fill takes the data and a row template.
 */
namespace Tapward.Pages.Online;

/// <summary>A week's ranking under the player's own row.</summary>
public abstract class RankArea : WeekArea
{
    public Text txtMyRank = null!;
    public Text txtMyNick = null!;
    public Text txtMyTime = null!;

    protected static Node Build<T>(TextId whyEmpty) where T : RankArea, new() => Kit.Part<T>(area => Kit.Column(
        Kit.Card(
            Kit.Label(TextId.RankingOwn, Theme.Small, Theme.Quiet, Anchor.Left),
            Kit.Row(RankView.Cells(out area.txtMyRank, out area.txtMyNick, out area.txtMyTime)).Gap(12))
            .Gap(4).Named("Own"),
        area.ListOrReason("Ranking", whyEmpty)).Gap(12).Grow().Hidden());

    protected void Fill(OptionBase.WeekRankData own, List<OptionBase.WeekRankData> places, Func<Node> rowTemplate)
    {
        // A rank of zero or less means unranked: rank and time become dashes, while the name is
        // still shown.
        var isRanked = own.rankIdx > 0;
        txtMyRank.Value = isRanked ? $"{own.rankIdx}" : "-";
        txtMyRank.Node.Parent!.Require<Image>().Color = RankView.ColorOf(own.rankIdx);
        txtMyNick.Value = RankView.Nickname(own);
        txtMyTime.Value = isRanked ? RankView.PlayTime(own.playTime) : "-";
        places.ForEach(place => AddRow(rowTemplate(), new RankRow.OptionData { wRankData = place }));
        // WeekArea.Renewal shows its reason for an empty list only while scrollList has no rows,
        // so the spacer must not be added to an empty ranking.
        if (places.Count > 0)
        {
            Create_ScrollObject_Empty();
        }
    }

    /// <summary>Keeps the last place clear of the list's edge.</summary>
    private void Create_ScrollObject_Empty() => AddRow(new Node("End").Height(40));
}
