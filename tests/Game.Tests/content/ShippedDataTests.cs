/*
 * Checks the shipped data tables against rules that game code relies on without testing them
 * itself. The constructor loads the tables into the shared TableMgr, and the tests read them
 * through Rows, which also refuses an empty table. Keys compares a table's key sequence with a
 * range, Texts follows cells to their language records, and Pools and AllSquads gather the squad
 * rows that several tests walk. ChapterPools builds the chapter and boss tables from their paths
 * instead of taking them from TableMgr.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tapward.Tests.Content;

/// <summary>What the game takes for granted about the tables that it ships with, checked on the baked files.</summary>
public sealed partial class ShippedDataTests : IDisposable
{
    /// <summary>
    /// Added to a slot's own Z to get the place where that enemy stops. Together with the limit of
    /// 7 below, this means that a slot's Z has to stay under 3.
    /// </summary>
    private const float PackStopZ = 4;
    private const float BulletsLostZ = 7;

    /// <summary>
    /// Must stay above the tables field: initialisers run in textual order, so the sandbox is in
    /// place before TableMgr.instance is read.
    /// </summary>
    private readonly Sandbox box = new();
    private readonly TableMgr tables = TableMgr.instance;

    /// <summary>
    /// xUnit creates a new instance for each test, so the tables are loaded afresh inside that
    /// test's own sandbox.
    /// </summary>
    public ShippedDataTests() => tables.LoadBinaryTable();

    public void Dispose() => box.Dispose();

    [Fact]
    public void Every_text_is_in_both_languages_with_the_same_placeholders()
    {
        Assert.Contains(0, tables.languageTable.GetAllRecord().Keys);
        Assert.All(Rows(tables.languageTable), text =>
        {
            Assert.False(string.IsNullOrWhiteSpace(text.ko) || string.IsNullOrWhiteSpace(text.en), $"text {text.idx}");
            // Compared as sets, so the languages may order or repeat their placeholders
            // differently, while "{0}" against "{0} {1}" fails.
            Assert.True(Placeholders(text.ko).SetEquals(Placeholders(text.en)), $"{text.idx}: {text.ko} / {text.en}");
        });
    }

    [Fact]
    public void Every_text_cell_names_a_text_that_takes_what_its_screen_passes()
    {
        // Indexed by userSkillIdx: skill 1 has the figure 3, so its text must contain exactly {0},
        // {1} and {2}. A seventh skill needs a seventh entry here, or the lookup runs out of
        // range.
        int[] activeSkillFigures = [1, 3, 2, 2, 3, 1];

        Texts(0, Rows(tables.heroBaseTable).SelectMany(r => new[] { r.charName, r.charAbout }));
        Texts(0, Rows(tables.heroSkillTable).Select(r => r.skillName));
        Texts(1, Rows(tables.heroSkillTable).Select(r => r.skillAbout));
        Texts(0, Rows(tables.userSkillBaseTable).Select(r => r.skillName));
        Assert.All(Rows(tables.userSkillBaseTable), r => Texts(activeSkillFigures[r.userSkillIdx], [r.skillAbout]));
        Texts(0, Rows(tables.relicTable).Select(r => r.relicName));
        Texts(1, Rows(tables.relicTable).Select(r => r.relicAbout));
        // Texts takes its cells as strings and parses them itself, hence the interpolation.
        Texts(0, Rows(tables.raidTable).Select(r => $"{r.title}"));
        Texts(2, Rows(tables.raidTable).Select(r => $"{r.about}"));
        Texts(0, Rows(tables.weaponTable).SelectMany(r => new[] { r.weaponName, r.weaponAbout }));
        Texts(0, Rows(tables.questTable).SelectMany(r => new[] { r.title, r.about }));
        Texts(0, Rows(tables.achieveTable).SelectMany(r => new[] { r.title, r.about }));
        Texts(0, Rows(tables.shopTable).SelectMany(r => new[] { r.title, r.about, r.checkTitle, r.checkTrue }));
        // A cell of "-1" means that there is no text. It would parse as a number and then fail the
        // lookup, so it is dropped first.
        Texts(0, Rows(tables.shopTable).Select(r => r.checkFalse).Where(cell => cell != "-1"));
        Texts(0, Rows(tables.tutorialTable).SelectMany(r => new[] { r.title, r.sub, r.txt }));
        Texts(0, Rows(tables.guideTable).SelectMany(r => new[] { r.title, r.about }));
        // "None" marks an unused talk cell and would make the number parser throw.
        Texts(0, Rows(tables.talkBoxTable).SelectMany(r => r.hireTalk.Concat(r.talk)).Where(cell => cell != "None"));
        Texts(0, Rows(tables.talkRaidTable).SelectMany(r => r.talk));
        Texts(0, Rows(tables.toastTable).SelectMany(r => r.txtNotice));
        Texts(0, Rows(tables.scenarioTable).Select(r => r.txt));
        Texts(0, Rows(tables.introTable).Select(r => r.txt));
        Texts(0, Rows(tables.loadingTable).Select(r => r.txt));
        Texts(0, AllSquads().Select(r => r.squadAbout));
    }

    [Fact]
    public void Tables_read_by_position_have_their_keys_without_gaps()
    {
        Keys(tables.heroBaseTable, 0, 20);
        Keys(tables.posHeroBaseTable, 0, 20);
        Keys(tables.talkBoxTable, 0, 20);
        Keys(tables.heroSkillValueTable, 1, 19);
        Keys(tables.userSkillBaseTable, 0, 6);
        Keys(tables.posEnemyBaseTable, 0, 15);
        Keys(tables.relicTable, 0, 25);
        Keys(tables.raidTable, 0, 5);
        Keys(tables.shopTable, 0, 10);
        Keys(tables.toastTable, 0, 2);
        Keys(tables.achieveTable, 0, 81);
        // Weapon keys run from 60000 to 60174.
        Keys(tables.weaponTable, 60000, 175);
        // The expected count comes from the table itself, so quests may be added freely as long as
        // their keys run on from 0.
        Keys(tables.questTable, 0, Rows(tables.questTable).Count);

        Assert.All(Rows(tables.heroBaseTable), r => Assert.Equal($"{(HeroType)r.heroIdx}", r.prefabName));
        Assert.All(Rows(tables.userSkillBaseTable), r => Assert.Equal(r.userSkillIdx, (int)r.skillType));
        Assert.All(Rows(tables.relicTable), r => Assert.Equal(r.relicIdx, (int)r.relicType));
        // Achievements come in blocks of nine per type: rows 0 to 8 have type 0, and row 80, the
        // last, has type 8.
        Assert.All(Rows(tables.achieveTable), r => Assert.Equal(r.idx / 9, (int)r.type));

        // The shop page puts each row in the place of its kind; the one key without a kind is a filler.
        Assert.All(Rows(tables.shopTable), r => Assert.Equal(
            Enum.IsDefined((OptionBase.ShopType)r.shopIdx) ? $"{(OptionBase.ShopType)r.shopIdx}" : "None", r.imgName));
        Assert.Equal("None", tables.shopTable.GetRecord(7)!.imgName);
        // Compares the sorted references with the skill keys one by one, so a skill that no hero
        // uses fails, and so does one that is used twice.
        Assert.Equal(
            Rows(tables.heroSkillValueTable).SelectMany(r => r.skillIdx).Order(),
            tables.heroSkillTable.GetAllRecord().Keys);
    }

    [Fact]
    public void Goals_can_be_reached_and_have_an_icon()
    {
        Assert.All(Rows(tables.questTable), r =>
        {
            Assert.True(r.count > 0 && r.type != QuestType.None);
            // The range ends before 13, so the accepted names are Quest_0 to Quest_12.
            Assert.Contains(r.imgName, Enumerable.Range(0, 13).Select(n => $"Quest_{n}"));
        });
        Assert.All(Rows(tables.achieveTable), r =>
        {
            Assert.True(r.count > 0);
            Assert.Contains(r.imgName, Enumerable.Range(0, 43).Select(n => $"Achievement_{n}"));
        });
    }

    [Fact]
    public void Squads_are_sound_and_every_enemy_can_be_met()
    {
        var enemies = tables.enemyBaseTable.GetAllRecord();
        Assert.Equal(1, enemies.Keys.Min()); // a raid takes enemy 0 for an empty slot
        // Both sides are sorted, so row order is free, but each EnemyType name must occur as a
        // prefab exactly once.
        Assert.Equal(Enum.GetNames<EnemyType>().Order(), enemies.Values.Select(r => r.prefabName).Order());

        Assert.All(AllSquads(), squad =>
        {
            Assert.Contains(squad.squadIdx, Enum.GetNames<EnemyType>());
            // A squad made up of empty slots would pass the slot check below, so at least one real
            // enemy is required here.
            Assert.Contains(squad.enemyIdx, enemies.ContainsKey);
            // An empty slot is exactly (-1, 0). Half-filled ones such as (-1, 2) or (3, 0) fail.
            Assert.All(squad.enemyIdx.Zip(squad.enemySize), slot =>
                Assert.True(slot == (-1, 0) || (enemies.ContainsKey(slot.First) && slot.Second > 0), $"{slot}"));
        });

        // The last row of a pool is never drawn, so it may only repeat another.
        Assert.All(Pools(), pool => Assert.Contains(pool[^1].squadAbout, pool.SkipLast(1).Select(r => r.squadAbout)));
        // Lists the enemies left over once those in drawable rows are taken away. An enemy found
        // only in a pool's last row, or only in a raid, is reported as one that cannot be met
        // there.
        Assert.Empty(enemies.Keys.Except(Pools().SelectMany(pool => pool.SkipLast(1)).SelectMany(r => r.enemyIdx)));

        // Each chapter has a cast of its own.
        var casts = Enumerable.Range(0, 10).Select(chapter => ChapterPools(chapter)
            .SelectMany(pool => pool).SelectMany(r => r.enemyIdx).Where(enemies.ContainsKey).ToHashSet()).ToList();
        // The sum and the distinct count agree only if no enemy is in two casts: {1, 2} and {2, 3}
        // give 4 against 3. The filter on known enemies above keeps the -1 of empty slots from
        // counting as shared.
        Assert.Equal(casts.Sum(cast => cast.Count), casts.SelectMany(cast => cast).Distinct().Count());
    }

    [Fact]
    public void Enemies_stop_beyond_the_heroes_and_within_reach_of_bullets()
    {
        var front = Rows(tables.posHeroBaseTable).Max(r => r.posBody.Z);
        // Both bounds are strict: an enemy level with the foremost hero fails, and so does one
        // that stops exactly at the bullet limit.
        Assert.All(Rows(tables.posEnemyBaseTable), r =>
            Assert.True(PackStopZ + r.posBody.Z is var z && z > front && z < BulletsLostZ, $"slot {r.posIdx}"));
    }

    [Fact]
    public void Figures_that_the_screens_state_outright_hold()
    {
        var skills = Rows(tables.userSkillBaseTable);
        Assert.Equal(50, tables.heroBaseTable.GetRecord(1)!.cost);
        // Rows come in key order, so the position in this list is the userSkillIdx.
        Assert.Equal([100, 100, 100, 10, 10, 10], skills.Select(r => r.skillValue));
        Assert.Equal(0.05, Balance.Relic(RelicType.AddBossTime).relicValue);
        Assert.All(skills, r =>
        {
            Assert.InRange(r.waitingTime, 1, 3599); // the buttons show minutes and seconds only
            Assert.InRange(r.levelMax, 2, 8);
        });
    }

    [Fact]
    public void No_relic_cuts_a_price_a_boss_or_a_wait_to_nothing()
    {
        // Summed over all levels, the reduction has to stay below the whole. Fifty levels of 0.02,
        // for instance, would make 1 and fail.
        Assert.True(FullEffect(RelicType.ReduceHeroHireCost) < 1);
        Assert.True(FullEffect(RelicType.ReduceBossHp) < 1);
        // Adding the skill index to the first of the time relics picks the relic for that skill.
        // The six RelicType members must therefore stay consecutive and in skill order; a member
        // inserted between them would pair skills with the wrong relics.
        Assert.All(Rows(tables.userSkillBaseTable), r =>
            Assert.True(FullEffect(RelicType.ReduceThunderHitTime + r.userSkillIdx) < r.waitingTime, r.prefabName));
    }

    [Fact]
    public void Raids_pay_what_the_shop_and_the_option_change_take()
    {
        HashSet<CoinKind> payable = [CoinKind.goldCoin, CoinKind.crystalCoin, CoinKind.devilCoin, CoinKind.ancientCoin];
        var paid = Rows(tables.raidTable).Where(r => r.coinCnt > 0).Select(r => r.coinKind).ToList();

        // Counts rows, not kinds, so two raids may pay the same coin. The raid table has five
        // keys, so each raid has to pay a positive amount in one of the payable coins.
        Assert.Equal(5, paid.Count(payable.Contains));
        Assert.Contains(CoinKind.crystalCoin, paid);
        Assert.Contains(CoinKind.ancientCoin, paid);
    }

    [Fact]
    public void Every_story_line_and_tutorial_page_has_a_moment_that_comes()
    {
        var lines = Rows(tables.scenarioTable);
        // OrderBy and ThenBy are stable, so lines of the same dungeon and type keep their key
        // order, and the lists match only if the table is already sorted.
        Assert.Equal(lines.OrderBy(r => r.doungenIdx).ThenBy(r => r.type), lines);

        // A win over boss fight B tells the lines of B + 1, and a loss those of B - 5.
        Assert.All(lines.Where(r => r.type == ScenarioType.BossClear), r => Assert.Equal(1, r.doungenIdx % 5));
        // With B = 10, a win tells the lines of 11 and a loss those of 5, which leave the
        // remainders 1 and 0.
        Assert.All(lines.Where(r => r.type == ScenarioType.BossFalse), r => Assert.Equal(0, r.doungenIdx % 5));
        // Integer division turns a dungeon index into its chapter, and each of the chapters 0 to 9
        // needs at least one line.
        Assert.Empty(Enumerable.Range(0, 10).Except(lines.Select(r => r.doungenIdx / StageBundle.oneChapterCnt)));

        var pages = Rows(tables.tutorialTable).Select(r => (int)r.type).ToList();
        Assert.Equal(pages.Order(), pages);
        // With the order checked above, this means that the pages of a type stand together and
        // that no type below Count lacks a page.
        Assert.Equal(Enumerable.Range(0, (int)TutorialType.Count), pages.Distinct());
    }

    /// <summary>The table's records in key order. No shipped table is empty.</summary>
    private static List<TRecord> Rows<TTable, TRecord>(Table<TTable, TRecord> table)
        where TTable : Table<TTable, TRecord>
        where TRecord : TableRecord
    {
        // Assert.All passes on an empty list, so without this check a table that loaded nothing
        // would satisfy most of the tests.
        Assert.NotEmpty(table.GetAllRecord());
        return [.. table.GetAllRecord().Values];
    }

    /// <summary>
    /// Compares whole sequences, so a gap, a missing row, an extra row and a wrong first key all
    /// fail. The last argument is a count, not the last key: (1, 19) means 1 to 19.
    /// </summary>
    private static void Keys<TTable, TRecord>(Table<TTable, TRecord> table, int first, int count)
        where TTable : Table<TTable, TRecord>
        where TRecord : TableRecord =>
        Assert.Equal(Enumerable.Range(first, count), table.GetAllRecord().Keys);

    private static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    private static HashSet<int> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => Number(match.Groups[1].Value))];

    /// <summary>
    /// Takes the digits right after the brace and skips any format: "{0:N0}" gives 0, while
    /// "{name}" does not match.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    private static IEnumerable<List<SquadRecord>> ChapterPools(int chapter) =>
    [
        [.. Rows(new ChapterBaseTable($"Table/ChapterBaseTable{chapter}"))],
        [.. Rows(new BossBaseTable($"Table/BossBaseTable{chapter}"))],
    ];

    /// <summary>
    /// Yields 21 pools: two for each of ten chapters, then the last boss. The query is lazy, so
    /// each walk over it builds the chapter tables again.
    /// </summary>
    private IEnumerable<List<SquadRecord>> Pools() =>
        Enumerable.Range(0, 10).SelectMany(ChapterPools).Append([.. Rows(tables.chapterLastBossTable)]);

    /// <summary>
    /// Raid squads are added here and not in Pools, because the rule about the undrawn last row is
    /// applied to pools.
    /// </summary>
    private IEnumerable<SquadRecord> AllSquads() =>
        Pools().SelectMany(pool => pool).Concat(Rows(tables.raidStageTable));

    /// <summary>
    /// The effect at the highest level, taking the value as the gain per level.
    /// </summary>
    private static double FullEffect(RelicType type) =>
        Balance.Relic(type).relicLvMax * Balance.Relic(type).relicValue;

    /// <summary>
    /// Expects the placeholders 0 to figures - 1 without a gap, so 2 means {0} and {1}. Reading the
    /// English text is enough, since another test holds both languages to the same set. An id that
    /// the language table lacks throws and fails that cell.
    /// </summary>
    private void Texts(int figures, IEnumerable<string> cells) => Assert.All(cells, cell =>
    {
        var text = tables.languageTable.GetAllRecord()[Number(cell)];
        Assert.Equal(Enumerable.Range(0, figures), Placeholders(text.en).Order());
    });
}
