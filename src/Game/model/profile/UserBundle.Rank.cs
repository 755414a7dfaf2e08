/*
 * Looks up military ranks in one ordered table, where a row's position links a rank, its name, its
 * percentage and its ArmyRank_UseFor value. Get_ArmyRank turns a rollback count into a rank, and
 * the other lookups start from a rank and go through PositionOf to find its row. A value without a
 * row goes to Miss with a neutral fallback, except in Get_NextRank, which answers Count. Only the
 * saved rollback count is read, and nothing is changed.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

// Military rank. A rank's value is the least number of rollbacks that earns it.
public sealed partial class UserBundle
{
    private const string rankConvertError = " Error 계급장 컨버터 ";

    /// <summary>
    /// Rows must stay in ascending order of rank value: Get_ArmyRank takes the last row that fits,
    /// and Get_NextRank takes the row below. A row's position is also its ArmyRank_UseFor number,
    /// so inserting or moving a row shifts that conversion unless the enum changes with it.
    /// </summary>
    private static readonly (ArmyRank Rank, TextId Name, double CrewPercent)[] ranks =
    [
        (ArmyRank.None, TextId.RankNone, 0),
        (ArmyRank.Soldier, TextId.RankSoldier, 10),
        (ArmyRank.InturnKnight, TextId.RankInturnKnight, 20),
        (ArmyRank.AlmostKnight, TextId.RankAlmostKnight, 50),
        (ArmyRank.NineGradeKnight, TextId.RankNineGradeKnight, 75),
        (ArmyRank.EightGradeKnight, TextId.RankEightGradeKnight, 125),
        (ArmyRank.SevenGradeKnight, TextId.RankSevenGradeKnight, 150),
        (ArmyRank.SixGradeKnight, TextId.RankSixGradeKnight, 170),
        (ArmyRank.FiveGradeKnight, TextId.RankFiveGradeKnight, 200),
        (ArmyRank.FourGradeKnight, TextId.RankFourGradeKnight, 250),
        (ArmyRank.ThreeGradeKnight, TextId.RankThreeGradeKnight, 300),
        (ArmyRank.TwoGradeKnight, TextId.RankTwoGradeKnight, 350),
        (ArmyRank.OneGradeKnight, TextId.RankOneGradeKnight, 500),
        (ArmyRank.AlmostCommander, TextId.RankAlmostCommander, 525),
        (ArmyRank.RowCommander, TextId.RankRowCommander, 600),
        (ArmyRank.HighCommander, TextId.RankHighCommander, 700),
        (ArmyRank.SpecialGuard, TextId.RankSpecialGuard, 800),
        (ArmyRank.Protect, TextId.RankProtect, 900),
        (ArmyRank.Paladin, TextId.RankPaladin, 1000),
        (ArmyRank.SectionLeader, TextId.RankSectionLeader, 1100),
        (ArmyRank.RowLeader, TextId.RankRowLeader, 1300),
        (ArmyRank.HighLeader, TextId.RankHighLeader, 1550),
        (ArmyRank.GiveLeader, TextId.RankGiveLeader, 1700),
        (ArmyRank.ThreeNightLeader, TextId.RankThreeNightLeader, 1800),
        (ArmyRank.TwoNightLeader, TextId.RankTwoNightLeader, 2000),
        (ArmyRank.OneNightLeader, TextId.RankOneNightLeader, 2200),
        (ArmyRank.SubArmyLeader, TextId.RankSubArmyLeader, 2500),
        (ArmyRank.ArmyLeader, TextId.RankArmyLeader, 2700),
        (ArmyRank.SubChief, TextId.RankSubChief, 3000),
        (ArmyRank.MainChief, TextId.RankMainChief, 3300),
        (ArmyRank.Generalissimo, TextId.RankGeneralissimo, 5000),
    ];

    /// <summary>The rank of a rollback count; a negative count means the player's own.</summary>
    public static ArmyRank Get_ArmyRank(int count)
    {
        var rollbacks = count < 0 ? userSaveData.rollCount : count;
        // The last row whose threshold is reached wins, so a count between two thresholds keeps
        // the lower rank. If no row fits, the default tuple yields the rank with value 0.
        return ranks.LastOrDefault(entry => (int)entry.Rank <= rollbacks).Rank;
    }

    public static string Get_ArmyRankName(ArmyRank rank) =>
        PositionOf(rank) is { } position ? ranks[position].Name.Text() : Miss(" Get_ArmyRankName ", "");

    public static double Get_ArmyRankDPSPer(ArmyRank rank) =>
        PositionOf(rank) is { } position ? ranks[position].CrewPercent : Miss(" 에러 계급장 한글 가져오기 ", 0.0);

    /// <summary>
    /// The cast to uint turns a negative position into a huge number, so one comparison rejects
    /// both ends of the range.
    /// </summary>
    public static ArmyRank Get_ArmyRankConvert(ArmyRank_UseFor position) =>
        (uint)position < ranks.Length ? ranks[(int)position].Rank : Miss(rankConvertError, ArmyRank.None);

    /// <summary>
    /// An unknown rank converts to position 0, the row of ArmyRank.None.
    /// </summary>
    public static ArmyRank_UseFor Get_ArmyRankConvert(ArmyRank rank) =>
        (ArmyRank_UseFor)(PositionOf(rank) ?? Miss(rankConvertError, 0));

    /// <summary>The next higher rank; Count after the highest.</summary>
    public static ArmyRank Get_NextRank(ArmyRank rank) =>
        PositionOf(rank) + 1 is { } next && next < ranks.Length ? ranks[next].Rank : ArmyRank.Count;

    /// <summary>
    /// Null stands for a rank without a row, such as Count. It also carries through the "+ 1" in
    /// Get_NextRank, so an unknown rank ends there as Count too.
    /// </summary>
    private static int? PositionOf(ArmyRank rank)
    {
        var position = Array.FindIndex(ranks, entry => entry.Rank == rank);
        return position < 0 ? null : position;
    }
}
