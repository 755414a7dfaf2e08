using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The weekly ranking as the server last sent it, and the player's own time attack.</summary>
public sealed partial class WeekRankBundle : OptionBase
{
    /// <summary>The fight whose arrival ends a time attack.</summary>
    public const double clearWave = 501;

    /// <summary>The preference that holds the rollback count of the last finished time attack.</summary>
    public const string FinishedRunKey = "AttackTime_RollbackCnt";

    public static bool isSeason;

    private static readonly List<WeekRankData> thisWeekList = [];
    private static readonly List<WeekRankData> lastWeekList = [];
    private static WeekRankData myRank_ThisWeek = new();
    private static WeekRankData myRank_LastWeek = new();
    private static long endTime;
    private static bool isSeasonKnown;
    private static bool isRunUnderWay;

    public static void Init_WeekRank(HeroRankWeekInfo reply)
    {
        isSeason = reply.is_season;
        isSeasonKnown = true;
        endTime = reply.end_time;
        switch (reply.rank_type)
        {
            case HeroRankWeekType.Last: Set_LastWeek(reply); break;
            case HeroRankWeekType.Current: Set_ThisWeek(reply); break;
            default: Log.Error("Init_WeekRank() HeroRankWeekType Error"); break;
        }
    }

    public static void Set_ThisWeek(HeroRankWeekInfo reply) =>
        myRank_ThisWeek = ReadWeek(reply, thisWeekList, "Init_ThisWeek() HeroRankWeekInfo null");

    public static void Set_LastWeek(HeroRankWeekInfo reply) =>
        myRank_LastWeek = ReadWeek(reply, lastWeekList, "Init_LastWeek() HeroRankWeekInfo null");

    public static WeekRankData Reset_WeekRankData() => new() { rankIdx = -1, nickName = "None" };

    public static bool Get_IsSeason() => isSeason;
    public static long Get_SeasonTimeEnd() => endTime;

    public static WeekRankData Get_MyRank_ThisWeek() => myRank_ThisWeek;
    public static WeekRankData Get_MyRank_LastWeek() => myRank_LastWeek;

    public static List<WeekRankData> Get_ThisWeekList() => thisWeekList;
    public static List<WeekRankData> Get_lastWeekList() => lastWeekList;

    public static WeekRankData? Get_ThisWeekList(int rank) => FindRow(thisWeekList, rank, "Get_ThisWeekList() Error");
    public static WeekRankData? Get_lastWeekList(int rank) => FindRow(lastWeekList, rank, "Get_lastWeekList() Error");

    /// <summary>Starts the time attack at the first fight after a rollback, or resumes it.</summary>
    public static void Init_AttackTime()
    {
        var counter = UserBundle.Get_DungeonIdx();
        var rollbacks = UserBundle.Get_RollBackCount();

        // Only the server's word ends a run: its reply may be late or may have failed.
        if (isSeasonKnown && !isSeason)
        {
            UserBundle.Set_AttackTime_Start(0);
        }
        else if (counter < 2 && rollbacks > 0)
        {
            UserBundle.Set_AttackTime_Start(TimeUtil.GetCurrentTimeSeconds());
        }

        // A reset or an older copy lowers the count but not the record, so it buys no second try in the week.
        isRunUnderWay = UserBundle.Get_AttackTime_Start() > 0
            && Prefs.GetInt(FinishedRunKey) < rollbacks
            && counter <= clearWave;
    }

    public static void Set_AttackClear()
    {
        Prefs.SetInt(FinishedRunKey, UserBundle.Get_RollBackCount());
        UserBundle.Set_AttackTime_Start(0);
        isRunUnderWay = false;
    }

    /// <summary>Turns true by itself when a late reply confirms the season.</summary>
    public static bool Get_IsAttackTime() => isRunUnderWay && isSeason;

    /// <summary>Refills a week's rows and returns the player's own.</summary>
    private static WeekRankData ReadWeek(HeroRankWeekInfo reply, List<WeekRankData> rows, string noListWarning)
    {
        rows.Clear();
        if (reply.rank_list is null)
        {
            Log.Warning(noListWarning);
        }

        foreach (var row in reply.rank_list ?? [])
        {
            rows.Add(new() { rankIdx = row.rank, nickName = row.nick_name ?? "", playTime = row.play_time });
        }

        var nickName = NetManager.Instance.GetHeroNickName() ?? "-";
        return new() { rankIdx = reply.my_rank, nickName = nickName, playTime = reply.my_play_time };
    }

    private static WeekRankData? FindRow(List<WeekRankData> rows, int rank, string error) =>
        rows.Find(row => row.rankIdx == rank) ?? Miss<WeekRankData?>(error, null);
}
