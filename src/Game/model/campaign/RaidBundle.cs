/*
 * Builds three catalogues from the design tables (raids, enemy squads and talks) and holds one
 * current choice from each. Init_Raid must run first, because the setters pick from those lists.
 * It also puts blank records back as the current choices, so a choice made earlier is lost. The
 * getters then hand out whatever was chosen last, or the blanks until something is.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The raid catalogue, and the raid, squad and talk chosen for the coming raid.</summary>
public sealed class RaidBundle : OptionBase
{
    public const int enemyCount = 15;
    public const int talkCount = 3;

    private static readonly List<RaidData> RaidList = [];
    private static readonly List<StageData> RaidStageList = [];
    private static readonly List<TalkRaidData> TalkRaidList = [];

    /// <summary>
    /// Blank records stand in from the start, so the getters return an object even before Init_Raid
    /// has run.
    /// </summary>
    private static RaidData raidData = Reset_RaidData();
    private static StageData raidStageData = Reset_RaidStageData();
    private static TalkRaidData talkRaidData = Reset_TalkRaidData();

    public static void Init_Raid()
    {
        RaidList.Clear();
        // Titles and descriptions are resolved to text here, so after a language change they stay
        // as they are until Init_Raid runs again.
        RaidList.AddRange(Design.raidTable.GetAllRecord().Values.Select(record => new RaidData
        {
            raidType = record.raidType,
            raidHp = record.raidHp,
            imgName = record.imgName,
            title = LanguageBundle.GetLang(record.title),
            about = LanguageBundle.GetLang(record.about),
            coinKind = record.coinKind,
            coinCnt = record.coinCnt,
            time = record.time,
        }));

        RaidStageList.Clear();
        // Raid squads have no hit points of their own and keep -1. Padded slots get enemy -1 and
        // size 0, which adds nothing when EnemyBundle totals the sizes.
        RaidStageList.AddRange(Design.raidStageTable.GetAllRecord().Values.Select(record => new StageData
        {
            dungeonIdx = record.dungeonIdx,
            dungeonHp = -1,
            squadIdx = record.squadIdx,
            squadAbout = TextOf(record.squadAbout),
            enemyIdx = Fit(record.enemyIdx, enemyCount, -1),
            enemySize = Fit(record.enemySize, enemyCount, 0f),
        }));

        TalkRaidList.Clear();
        TalkRaidList.AddRange(Design.talkRaidTable.GetAllRecord().Values.Select(record => new TalkRaidData
        {
            idx = record.idx,
            talkList = Fit(record.talk.Select(TextOf), talkCount, "-1"),
        }));

        // The old choices would otherwise still point at records of the lists just replaced.
        Init_RaidData();
        Init_RaidStageData();
        Init_TalkRaidData();
    }

    public static RaidData Reset_RaidData() => new()
    {
        raidType = RaidType.Count,
        raidHp = -1,
        imgName = "Raid_0",
        title = "-1",
        about = "-1",
        coinKind = CoinKind.None,
        coinCnt = -1,
        time = -1,
    };

    public static StageData Reset_RaidStageData() => new()
    {
        dungeonIdx = -1,
        dungeonHp = -1,
        squadIdx = "-1",
        squadAbout = "-1",
        enemyIdx = Filled(-1, enemyCount),
        enemySize = Filled(0f, enemyCount),
    };

    public static TalkRaidData Reset_TalkRaidData() => new() { idx = -1, talkList = Filled("-1", talkCount) };

    public static void Init_RaidData() => raidData = Reset_RaidData();
    public static void Init_RaidStageData() => raidStageData = Reset_RaidStageData();
    public static void Init_TalkRaidData() => talkRaidData = Reset_TalkRaidData();

    /// <summary>
    /// Picks by list position, so the raid table must list its rows in the order of RaidType,
    /// starting at 0. The choice is the catalogue entry itself, not a copy: a change to one shows
    /// in the other.
    /// </summary>
    public static void Set_RaidData(RaidType type) => raidData = RaidList[(int)type];
    public static void Set_RaidStageData() => raidStageData = PickOne(RaidStageList);
    public static void Set_TalkRaidData() => talkRaidData = PickOne(TalkRaidList);

    public static RaidData Get_RaidData() => raidData;
    public static StageData Get_RaidStageData() => raidStageData;
    /// <summary>
    /// Fit and the blank record both keep talkCount lines, so types 0 to 2 have an entry, "-1"
    /// where no text was given.
    /// </summary>
    public static string Get_TalkRaid(TalkRaidType type) => talkRaidData.talkList[(int)type];

    public static List<RaidData> Get_RaidList() => RaidList;

    /// <summary>
    /// Matches on raidType only; a raid that is not in the catalogue goes through Miss with null as
    /// the fallback.
    /// </summary>
    public static RaidData? Get_RaidList(RaidData raid) =>
        RaidList.Find(entry => entry.raidType == raid.raidType) ?? Miss<RaidData?>("Get_Raid() Error", null);

    /// <summary>
    /// Brings a row to exactly count values: with count 3, two values gain one filler and five lose
    /// the last two. Appending a full set of fillers first covers even an empty row.
    /// </summary>
    private static List<T> Fit<T>(IEnumerable<T> values, int count, T filler) =>
        [.. values.Concat(Filled(filler, count)).Take(count)];
}
