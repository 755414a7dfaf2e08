/*
 * Draws the campaign as one long list of squads and selects the squad of a given fight.
 * Init_StageData appends ten chapters of 250 fights, then numbers them from 1 and gives each its
 * hit points. Set_StageData must run before Get_StageData returns a real squad; it maps fights
 * beyond the list back onto it. The draws are random, so each rebuild gives other squads for the
 * same fight numbers.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The campaign: ten chapters of squads, drawn afresh whenever the bundles are built.</summary>
public sealed class StageBundle : OptionBase
{
    public const int oneChapterCnt = 250;

    private static readonly List<StageData> StageList = [];
    private static StageData stageData = new();

    public static void Init_StageData()
    {
        // Without this a rebuild would append ten more chapters and shift the point where the
        // squads start to repeat.
        StageList.Clear();
        // Fights are numbered by list position below, so the order of these calls is the order of
        // the chapters.
        Set_List(Design.chapterBaseTable0.GetAllRecord().Values, Design.bossBaseTable0.GetAllRecord().Values);
        Set_List(Design.chapterBaseTable1.GetAllRecord().Values, Design.bossBaseTable1.GetAllRecord().Values);
        Set_List(Design.chapterBaseTable2.GetAllRecord().Values, Design.bossBaseTable2.GetAllRecord().Values);
        Set_List(Design.chapterBaseTable3.GetAllRecord().Values, Design.bossBaseTable3.GetAllRecord().Values);
        Set_List(Design.chapterBaseTable4.GetAllRecord().Values, Design.bossBaseTable4.GetAllRecord().Values);
        Set_List(Design.chapterBaseTable5.GetAllRecord().Values, Design.bossBaseTable5.GetAllRecord().Values);
        Set_List(Design.chapterBaseTable6.GetAllRecord().Values, Design.bossBaseTable6.GetAllRecord().Values);
        Set_List(Design.chapterBaseTable7.GetAllRecord().Values, Design.bossBaseTable7.GetAllRecord().Values);
        Set_List(Design.chapterBaseTable8.GetAllRecord().Values, Design.bossBaseTable8.GetAllRecord().Values);
        Set_List(Design.chapterBaseTable9.GetAllRecord().Values, Design.bossBaseTable9.GetAllRecord().Values);

        var createIdx = 0;
        foreach (var fight in StageList)
        {
            // Raised before use, so the first fight is 1 and the last is 2500.
            fight.dungeonIdx = ++createIdx;
            fight.dungeonHp = Get_DungeonHp(createIdx);
        }
    }

    /// <summary>Appends one chapter.</summary>
    public static void Set_List(IEnumerable<SquadRecord> regularSquads, IEnumerable<SquadRecord> bossSquads)
    {
        List<SquadRecord> regular = [.. regularSquads];
        List<SquadRecord> bosses = [.. bossSquads];
        // Position counts within the chapter, from 1 to 249; the chapter boss added after the loop
        // makes it 250.
        for (var position = 1; position < oneChapterCnt; position++)
        {
            StageList.Add(Draw(UserBundle.Get_IsBoss(position) ? bosses : regular));
        }

        // The closing boss comes from one table that all chapters share.
        StageList.Add(Draw([.. Design.chapterLastBossTable.GetAllRecord().Values]));
    }

    /// <summary>
    /// The enemy lists are copied, so a squad drawn twice gives two independent entries. The number
    /// -1 holds until Init_StageData assigns the real one.
    /// </summary>
    public static StageData Create_StageData(
        string squadIdx, string squadAbout, IEnumerable<int> enemyIdx, IEnumerable<float> enemySize) => new()
        {
            dungeonIdx = -1,
            squadIdx = squadIdx,
            squadAbout = squadAbout,
            enemyIdx = [.. enemyIdx],
            enemySize = [.. enemySize],
        };

    public static double Get_DungeonHp(double fight)
    {
        // Each stage multiplies hit points by 1.2 and a boss has five times as many. With an
        // exponent of 3 that is 17.28, so 18 for a normal fight and 87 for a boss, since rounding
        // comes last.
        var hp = 10 * Math.Pow(1.2, MultiplesBelow(fight, UserBundle.fightsPerStage));
        return Math.Ceiling(UserBundle.Get_IsBoss(fight) ? hp * 5 : hp);
    }

    /// <summary>Selects a fight's squad. Past the last chapter the squads repeat while hit points grow on.</summary>
    public static void Set_StageData(double fight)
    {
        // Counts the full passes through the list that lie behind this fight; the floor of 0 keeps
        // the first pass and fight 0 from going negative.
        var laps = Math.Max(0, MultiplesBelow(fight, StageList.Count) - 1);
        // After one pass of 2500 fights, fight 2501 uses the squad of fight 1.
        var target = fight - laps * StageList.Count;
        stageData = StageList.Find(entry => entry.dungeonIdx == target) ?? new();
        // Uses the real fight number, not the target, so a repeated squad is stronger. This writes
        // into the list entry itself, which keeps the value until it is selected again.
        stageData.dungeonHp = Get_DungeonHp(fight);
    }

    public static StageData Get_StageData() => stageData;

    public static int Get_BossCnt() => oneChapterCnt / UserBundle.fightsPerStage;

    // The last row of a pool is a spare: it is drawn only when it stands alone.
    private static StageData Draw(List<SquadRecord> pool)
    {
        // The pool needs at least one row, since an empty one has nothing to index.
        var squad = pool[Dice.Range(0, pool.Count - 1)];
        return Create_StageData(squad.squadIdx, TextOf(squad.squadAbout), squad.enemyIdx, squad.enemySize);
    }
}
