/*
 * Loads the game-data tables from their resource paths and keeps them in public fields for the
 * rest of the game to read. A table is tied together by a path constant, a field of the table's
 * type and a line in LoadBinaryTable. The authoring half of this class finds the constant and the
 * field by reflection, through TableSlot, so their names are part of the contract and not just
 * labels. LoadBinaryTable has to run before the fields are read, unless Load_Xml has filled the
 * one that is needed.
 */
namespace Tapward.Tables;

/// <summary>Holds the 44 game-data tables. The fields are unset until <see cref="LoadBinaryTable"/> has run.</summary>
public sealed partial class TableMgr : Singleton<TableMgr>
{
    /// <summary>
    /// TableSlot.Of looks up these constants by name, as an enum value without xml_ and with _PATH
    /// added. They must stay public for that lookup, and const because it reads the raw constant
    /// value. The last segment of the path also matters: with its first letter in lower case it has
    /// to be the name of the field, so "Table/HeroBaseTable" leads to heroBaseTable.
    /// </summary>
    public const string HeroBase_PATH = "Table/HeroBaseTable";
    public const string HeroSkill_PATH = "Table/HeroSkillTable";
    public const string HeroSkillValue_PATH = "Table/HeroSkillValueTable";
    public const string EnemyBase_PATH = "Table/EnemyBaseTable";
    public const string Relic_PATH = "Table/RelicTable";
    public const string Weapon_PATH = "Table/WeaponTable";
    public const string UserSkillBase_PATH = "Table/UserSkillBaseTable";
    public const string PosHeroBase_PATH = "Table/PosHeroBaseTable";
    public const string PosEnemyBase_PATH = "Table/PosEnemyBaseTable";
    public const string Shop_PATH = "Table/ShopTable";
    public const string Language_PATH = "Table/LanguageTable";
    public const string Intro_PATH = "Table/IntroTable";
    public const string Scenario_PATH = "Table/ScenarioTable";
    public const string Tutorial_PATH = "Table/TutorialTable";
    public const string Quest_PATH = "Table/QuestTable";
    public const string Achieve_PATH = "Table/AchieveTable";
    public const string Guide_PATH = "Table/GuideTable";
    public const string Loading_PATH = "Table/LoadingTable";
    public const string TalkBox_PATH = "Table/TalkBoxTable";
    public const string Toast_PATH = "Table/ToastTable";
    /// <summary>
    /// The digit stands before _PATH in the constant but at the very end of the path, because the
    /// field name is made from the path: ChapterBase3_PATH holds "Table/ChapterBaseTable3", which
    /// gives chapterBaseTable3. The boss tables follow the same pattern.
    /// </summary>
    public const string ChapterBase0_PATH = "Table/ChapterBaseTable0";
    public const string ChapterBase1_PATH = "Table/ChapterBaseTable1";
    public const string ChapterBase2_PATH = "Table/ChapterBaseTable2";
    public const string ChapterBase3_PATH = "Table/ChapterBaseTable3";
    public const string ChapterBase4_PATH = "Table/ChapterBaseTable4";
    public const string ChapterBase5_PATH = "Table/ChapterBaseTable5";
    public const string ChapterBase6_PATH = "Table/ChapterBaseTable6";
    public const string ChapterBase7_PATH = "Table/ChapterBaseTable7";
    public const string ChapterBase8_PATH = "Table/ChapterBaseTable8";
    public const string ChapterBase9_PATH = "Table/ChapterBaseTable9";
    public const string BossBase0_PATH = "Table/BossBaseTable0";
    public const string BossBase1_PATH = "Table/BossBaseTable1";
    public const string BossBase2_PATH = "Table/BossBaseTable2";
    public const string BossBase3_PATH = "Table/BossBaseTable3";
    public const string BossBase4_PATH = "Table/BossBaseTable4";
    public const string BossBase5_PATH = "Table/BossBaseTable5";
    public const string BossBase6_PATH = "Table/BossBaseTable6";
    public const string BossBase7_PATH = "Table/BossBaseTable7";
    public const string BossBase8_PATH = "Table/BossBaseTable8";
    public const string BossBase9_PATH = "Table/BossBaseTable9";
    /// <summary>
    /// Unlike the numbered boss tables, this is a single table, and it is selected through
    /// eXmlFileName, not eXmlFileName_Boss.
    /// </summary>
    public const string ChapterLastBoss_PATH = "Table/ChapterLastBossTable";
    public const string RaidStage_PATH = "Table/RaidStageTable";
    public const string Raid_PATH = "Table/RaidTable";
    public const string TalkRaid_PATH = "Table/TalkRaidTable";

    /// <summary>
    /// Authoring sets and reads these fields by reflection, so they must stay public instance
    /// fields. A field's type needs a constructor that takes a path, for LoadBinaryTable, and for
    /// authoring also one that takes rows, a GetRecord method and the ITableFile interface. The
    /// null! only quiets the compiler: a field really is null until something fills it.
    /// </summary>
    public HeroBaseTable heroBaseTable = null!;
    public HeroSkillTable heroSkillTable = null!;
    public HeroSkillValueTable heroSkillValueTable = null!;
    public EnemyBaseTable enemyBaseTable = null!;
    public RelicTable relicTable = null!;
    public WeaponTable weaponTable = null!;
    public UserSkillBaseTable userSkillBaseTable = null!;
    public PosHeroBaseTable posHeroBaseTable = null!;
    public PosEnemyBaseTable posEnemyBaseTable = null!;
    public ShopTable shopTable = null!;
    public LanguageTable languageTable = null!;
    public IntroTable introTable = null!;
    public ScenarioTable scenarioTable = null!;
    public TutorialTable tutorialTable = null!;
    public QuestTable questTable = null!;
    public AchieveTable achieveTable = null!;
    public GuideTable guideTable = null!;
    public LoadingTable loadingTable = null!;
    public TalkBoxTable talkBoxTable = null!;
    public ToastTable toastTable = null!;
    /// <summary>
    /// A further numbered table needs a field here, a path constant, a line in LoadBinaryTable and
    /// a value in the matching authoring enum. Without the enum value the game could still load it,
    /// but TableSlot.All would not list it.
    /// </summary>
    public ChapterBaseTable chapterBaseTable0 = null!;
    public ChapterBaseTable chapterBaseTable1 = null!;
    public ChapterBaseTable chapterBaseTable2 = null!;
    public ChapterBaseTable chapterBaseTable3 = null!;
    public ChapterBaseTable chapterBaseTable4 = null!;
    public ChapterBaseTable chapterBaseTable5 = null!;
    public ChapterBaseTable chapterBaseTable6 = null!;
    public ChapterBaseTable chapterBaseTable7 = null!;
    public ChapterBaseTable chapterBaseTable8 = null!;
    public ChapterBaseTable chapterBaseTable9 = null!;
    public BossBaseTable bossBaseTable0 = null!;
    public BossBaseTable bossBaseTable1 = null!;
    public BossBaseTable bossBaseTable2 = null!;
    public BossBaseTable bossBaseTable3 = null!;
    public BossBaseTable bossBaseTable4 = null!;
    public BossBaseTable bossBaseTable5 = null!;
    public BossBaseTable bossBaseTable6 = null!;
    public BossBaseTable bossBaseTable7 = null!;
    public BossBaseTable bossBaseTable8 = null!;
    public BossBaseTable bossBaseTable9 = null!;
    public ChapterLastBossTable chapterLastBossTable = null!;
    public RaidStageTable raidStageTable = null!;
    public RaidTable raidTable = null!;
    public TalkRaidTable talkRaidTable = null!;

    /// <summary>
    /// Only LoadBinaryTable touches this flag. Load_Xml leaves it false, so a first LoadBinaryTable
    /// after an authoring load replaces the authored table with the one read from its path.
    /// </summary>
    private bool m_isLoad;

    /// <summary>Loads every table, once: later calls do nothing, even after a file failed.</summary>
    public void LoadBinaryTable()
    {
        if (m_isLoad)
        {
            return;
        }

        // Set before the first table is built, so an exception from a constructor leaves that
        // field and the ones after it null, and a later call returns at once without trying again.
        m_isLoad = true;

        // The field's type decides which class reads the path. Among the numbered tables the
        // compiler cannot catch a mix-up, since chapterBaseTable3 would accept ChapterBase4_PATH
        // just as well; the digits on both sides must agree.
        heroBaseTable = new(HeroBase_PATH);
        enemyBaseTable = new(EnemyBase_PATH);
        relicTable = new(Relic_PATH);
        weaponTable = new(Weapon_PATH);
        userSkillBaseTable = new(UserSkillBase_PATH);
        heroSkillTable = new(HeroSkill_PATH);
        heroSkillValueTable = new(HeroSkillValue_PATH);
        posHeroBaseTable = new(PosHeroBase_PATH);
        posEnemyBaseTable = new(PosEnemyBase_PATH);
        shopTable = new(Shop_PATH);
        languageTable = new(Language_PATH);
        introTable = new(Intro_PATH);
        scenarioTable = new(Scenario_PATH);
        tutorialTable = new(Tutorial_PATH);
        questTable = new(Quest_PATH);
        achieveTable = new(Achieve_PATH);
        guideTable = new(Guide_PATH);
        loadingTable = new(Loading_PATH);
        talkBoxTable = new(TalkBox_PATH);
        toastTable = new(Toast_PATH);
        chapterBaseTable0 = new(ChapterBase0_PATH);
        chapterBaseTable1 = new(ChapterBase1_PATH);
        chapterBaseTable2 = new(ChapterBase2_PATH);
        chapterBaseTable3 = new(ChapterBase3_PATH);
        chapterBaseTable4 = new(ChapterBase4_PATH);
        chapterBaseTable5 = new(ChapterBase5_PATH);
        chapterBaseTable6 = new(ChapterBase6_PATH);
        chapterBaseTable7 = new(ChapterBase7_PATH);
        chapterBaseTable8 = new(ChapterBase8_PATH);
        chapterBaseTable9 = new(ChapterBase9_PATH);
        bossBaseTable0 = new(BossBase0_PATH);
        bossBaseTable1 = new(BossBase1_PATH);
        bossBaseTable2 = new(BossBase2_PATH);
        bossBaseTable3 = new(BossBase3_PATH);
        bossBaseTable4 = new(BossBase4_PATH);
        bossBaseTable5 = new(BossBase5_PATH);
        bossBaseTable6 = new(BossBase6_PATH);
        bossBaseTable7 = new(BossBase7_PATH);
        bossBaseTable8 = new(BossBase8_PATH);
        bossBaseTable9 = new(BossBase9_PATH);
        chapterLastBossTable = new(ChapterLastBoss_PATH);
        raidStageTable = new(RaidStage_PATH);
        raidTable = new(Raid_PATH);
        talkRaidTable = new(TalkRaid_PATH);
    }
}
