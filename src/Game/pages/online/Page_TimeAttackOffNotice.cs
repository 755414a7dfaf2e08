/*
 * Fills the notice shown between seasons from the ranking data already held in WeekRankBundle.
 * SetUI_Obj writes the player's own rank, looks up the reward bands that contain it, lists what
 * they pay and starts the countdown on txtTime.
 */
using System.Globalization;

namespace Tapward.Pages.Online;

/// <summary>Between seasons: the player's rank and what it earns.</summary>
public sealed class Page_TimeAttackOffNotice : TimeAttackNotice
{
    public Text txtMyRank = null!;
    public Text txtNotice1 = null!;
    public Text txtNotice2 = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_TimeAttackOffNotice>(TextId.SeasonOffTitle, page =>
    [
        Kit.Card(
            Kit.Label(color: Theme.Quiet).As(out page.txtNotice0),
            Kit.Label(size: Theme.Heading, color: Theme.Crystal).Literal().As(out page.txtMyRank),
            Kit.Paragraph().As(out page.txtNotice1)),
        Kit.Paragraph(size: Theme.Small, color: Theme.Quiet).As(out page.txtNotice2),
    ]);

    public override void SetUI_Obj()
    {
        var own = WeekRankBundle.Get_MyRank_ThisWeek();
        var rank = own.rankIdx;
        txtSeasonAbout0.Value = TextId.SeasonOffAbout.Text();
        txtNotice0.Value = TextId.SeasonOffOwnRank.Text();
        // Rank 0 means that the player has set no time.
        txtMyRank.Value = rank == 0
            ? TextId.RankNoTime.Text()
            : $"{rank} . {RankView.Nickname(own)} . {RankView.PlayTime(own.playTime)}";
        // Both ends of a band count: rank 10 lies within 4 to 10, and rank 11 does not.
        var bands = WeekRankBundle.Get_giftWeekList().Where(band => band.rangeStart <= rank && rank <= band.rangeEnd);
        txtNotice1.Value = string.Join('\n', bands.SelectMany(band => Describe(rank, band)));
        // A rank outside the bands yields no lines, and the empty paragraph is hidden.
        txtNotice1.Node.SetActive(txtNotice1.Value.Length > 0);
        txtNotice2.Value = TextId.SeasonOffMail.Text();
        Run(RankView.AttackTimeSecCo(txtTime, TextId.SeasonOffCountdown));
    }

    /// <summary>
    /// Pairs each coin kind with the count at the same place and drops the slots of kind None. The
    /// line with the rank is put in front after that, so it stands even if no slot is left.
    /// </summary>
    private static IEnumerable<string> Describe(int rank, OptionBase.WeekGiftData band) => band.coinKind
        .Zip(band.coinCnt)
        .Where(slot => slot.First != CoinKind.None)
        .Select(slot => string.Create(CultureInfo.InvariantCulture, $"{MailReward.NameOf(slot.First)} {slot.Second}"))
        .Prepend($"{rank} {TextId.SeasonOffRewardLine.Text()} .");
}
