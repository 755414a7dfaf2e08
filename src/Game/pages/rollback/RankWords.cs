using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Rollback;

/// <summary>What the rollback pages say about a rank.</summary>
public static class RankWords
{
    /// <summary>How far the next rank is after the given number of rollbacks.</summary>
    public static string Progress(int count, ArmyRank before)
    {
        var rank = UserBundle.Get_ArmyRank(count);
        return rank == ArmyRank.Generalissimo
            ? TextId.RankTop.Text()
            : (rank == before ? TextId.RankKept : TextId.RankRisen).Format((int)UserBundle.Get_NextRank(rank) - count);
    }

    /// <summary>The crew's bonus, and what it was if it changed.</summary>
    public static string Bonus(ArmyRank before, ArmyRank rank) =>
        (rank == before ? TextId.RankBonus : TextId.RankBonusRisen)
        .Format(UserBundle.Get_ArmyRankDPSPer(rank), UserBundle.Get_ArmyRankDPSPer(before));
}
