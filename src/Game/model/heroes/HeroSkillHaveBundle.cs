/*
 * Builds one skill entry per crew hero from the design tables, lays the saved levels over it and
 * prices each slot. Init_HeroSkillHaveData has to run first, after HeroBundle is loaded, because
 * the other operations search the list it fills. A purchase goes through Set_HeroSkillHaveData and
 * a wake-up through Set_HeroSkillWakeup; both update the entry, its prices and the saved record.
 * limitSkillLv is the highest skill level on sale in the current tier, and HeroSkillTiers reads it
 * to decide what can be bought.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The six passive skills of every crew hero: their levels and prices.</summary>
public sealed partial class HeroSkillHaveBundle : OptionBase
{
    public const int skillCnt = HeroSkillSaveData.skillLvCount;
    public const double skillLvCount = skillCnt;

    // Far beyond what play can reach. Skills compound once per level, so a damaged level would never finish.
    private const double highestSoundLevel = 1000;

    /// <summary>The hero level at which each slot first opens.</summary>
    public static IReadOnlyList<double> baseSkillLvAry { get; } = [10, 100, 200, 400, 600, 800];

    private static List<HeroSkillSaveData> heroSkillSaveData = [];
    private static HeroSkillHaveData heroSkillHaveData = new();

    public static void Init_HeroSkillHaveData()
    {
        Reset();
        heroSkillSaveData = Saved._heroSkillSaveData;
        // Heroes with index 0 or below get no entry, so Find returns null for them.
        foreach (var hero in HeroBundle.Get_HeroAllData().hero.Where(hero => hero.heroIdx > 0))
        {
            var skills = ReadSkills(hero);
            if (heroSkillSaveData.FindLast(record => record.heroIdx == hero.heroIdx) is { } saved)
            {
                // Has to come before the two reads below: it corrects the record in place, and one
                // damaged level would otherwise reach both the copy and the minimum.
                RefuseDamagedLevels(saved);
                skills.skillLv = [.. saved.skillLv.Take(skillCnt)];
                // The weakest skill decides the tier: saved levels 3, 3, 2, 2, 2, 2 give a limit
                // of 3.
                skills.limitSkillLv = saved.skillLv.Min() + 1;
            }

            heroSkillHaveData.skill.Add(skills);
        }

        // Prices depend on the levels, so they are worked out once the levels are in place.
        Init_CostAll();
    }

    public static void Reset() => heroSkillHaveData.skill = [];

    public static HeroSkillData Reset_HeroSkillData() => new()
    {
        heroIdx = -1,
        limitSkillLv = -1,
        skillIdx = [],
        skillType = [],
        prefabName = [],
        imgName = [],
        skillName = [],
        skillAbout = [],
        skillPer = [],
        skillLv = [],
        baseCost = [],
        skillCost = [],
    };

    public static void Init_CostAll() => heroSkillHaveData.skill.ForEach(Reprice);

    public static HeroSkillHaveData Get_HeroSkillHaveData() => heroSkillHaveData;

    /// <summary>
    /// An unknown hero falls back on the first entry, so the list must already be filled.
    /// </summary>
    public static HeroSkillData Get_HeroSkillHaveData(int heroIdx) =>
        Find(heroIdx) ?? Miss("단일 히로 보유 스킬 가져옴 에러  Get_HeroSkillHaveData", heroSkillHaveData.skill[0]);

    /// <summary>The hero level at which the slot's next level can be bought.</summary>
    public static double Get_LimitHeroLv(double heroLv, int slot, HeroSkillData skills) =>
        skills.skillLv[slot] * Define.LevelsPerTier + baseSkillLvAry[slot];

    /// <summary>
    /// The price rises by 4% for each hero level that the slot demands, rounded up. With a base
    /// cost of 100, slot 0 at skill level 0 demands hero level 10 and costs 100 * 1.04^10 = 148.02,
    /// so 149. The hero's present level has no influence, because Get_LimitHeroLv does not read
    /// heroLv.
    /// </summary>
    public static double Get_Cost(int heroIdx, double heroLv, int slot, HeroSkillData skills) =>
        Math.Ceiling(HeroBundle.Get_BaseCost(heroIdx) * Math.Pow(1.04, Get_LimitHeroLv(heroLv, slot, skills)));

    /// <summary>The highest level that a hero may reach before its next wake-up.</summary>
    public static double Get_LimitWakeup(double heroLv) =>
        Define.LevelsPerTier * MultiplesBelow(heroLv, Define.LevelsPerTier);

    /// <summary>
    /// Stores a bought level, given as the new level and not as a step. With levels 1, 1, 1, 1, 1,
    /// 0, buying the last slot leaves the limit at 0 + 1 = 1, so level 2 stays closed until
    /// Set_HeroSkillWakeup raises the limit.
    /// </summary>
    public static void Set_HeroSkillHaveData(int heroIdx, double heroLv, double level, int slot)
    {
        if (Find(heroIdx) is { } skills)
        {
            // From the levels before the purchase: the last skill of a tier does not open the next one by itself.
            skills.limitSkillLv = skills.skillLv.Min() + 1;
            skills.skillLv[slot] = level;
            // Get_Cost reads the slot's level from the entry, so the new level must be stored
            // before this.
            skills.skillCost[slot] = Get_Cost(heroIdx, heroLv, slot, skills);
        }

        SaveSet_HeroSkill(heroIdx, level, slot);
    }

    /// <summary>Raises all six skills to the tier and opens the next one.</summary>
    public static void Set_HeroSkillWakeup(int heroIdx, double heroLv, double tier)
    {
        // A wake-up to tier 2 puts the six skills at level 2 and the limit at 3, whatever the
        // levels were before.
        if (Find(heroIdx) is { } skills)
        {
            skills.limitSkillLv = tier + 1;
            skills.skillLv = Filled(tier, skillCnt);
            Reprice(skills);
            SaveSet_HeroSkillList(heroIdx, skills.skillLv);
        }
    }

    /// <summary>
    /// Changes one slot of an existing record in place. It creates no record, so a hero without one
    /// is passed over and nothing is saved.
    /// </summary>
    public static void SaveSet_HeroSkill(int heroIdx, double level, int slot)
    {
        if (FindSaved(heroIdx) is { } saved)
        {
            saved.skillLv[slot] = level;
            SaveAll();
        }
    }

    /// <summary>
    /// Replaces the whole record, but only where the hero already has one.
    /// </summary>
    public static void SaveSet_HeroSkillList(int heroIdx, List<double> levels)
    {
        if (FindSaved(heroIdx) is not null)
        {
            SaveRecord(heroSkillSaveData, new(heroIdx, levels), saved => saved.heroIdx);
        }
    }

    private static HeroSkillData? Find(int heroIdx) => heroSkillHaveData.skill.Find(hero => hero.heroIdx == heroIdx);

    private static HeroSkillSaveData? FindSaved(int heroIdx) => heroSkillSaveData.Find(hero => hero.heroIdx == heroIdx);

    /// <summary>
    /// The hero level is passed as 0 because the price does not depend on it.
    /// </summary>
    private static void Reprice(HeroSkillData skills) =>
        skills.skillCost = [.. Enumerable.Range(0, skillCnt).Select(slot => Get_Cost(skills.heroIdx, 0, slot, skills))];

    /// <summary>
    /// Gives a hero's skills as they are before any save is applied. Levels and limit both start at
    /// -1, so CanBuy refuses a hero without a saved record: -1 is not below -1. Each hero index
    /// needs a row in the value table, and each skill it names a row in the skill table.
    /// </summary>
    private static HeroSkillData ReadSkills(HeroData hero)
    {
        var values = Design.heroSkillValueTable.GetRecord(hero.heroIdx)!;
        List<HeroSkillRecord> records = [.. values.skillIdx.Select(idx => Design.heroSkillTable.GetRecord(idx)!)];
        return new()
        {
            heroIdx = hero.heroIdx,
            limitSkillLv = -1,
            skillIdx = [.. values.skillIdx],
            skillType = records.ConvertAll(record => record.skillType),
            prefabName = records.ConvertAll(record => record.prefabName),
            imgName = records.ConvertAll(record => record.imgName),
            skillName = records.ConvertAll(record => TextOf(record.skillName)),
            skillAbout = records.ConvertAll(record => TextOf(record.skillAbout)),
            skillPer = [.. values.skillPer],
            skillLv = Filled(-1.0, skillCnt),
            baseCost = Filled(hero.cost, skillCnt),
        };
    }

    private static void RefuseDamagedLevels(HeroSkillSaveData saved)
    {
        for (var slot = 0; slot < saved.skillLv.Count; slot++)
        {
            // Level 1000 is still accepted. Levels 5, 5, 5, 5, 5, 5000 become 5, 5, 5, 5, 5, 0,
            // which also brings the hero's limit down to 1.
            if (saved.skillLv[slot] > highestSoundLevel)
            {
                Log.Warning($"Skill {slot} of hero {saved.heroIdx} has a damaged level and counts as not bought");
                saved.skillLv[slot] = 0;
            }
        }
    }
}
