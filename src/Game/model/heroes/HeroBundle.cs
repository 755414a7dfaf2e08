/*
 * Holds one template per hero from the design tables and the formulas for damage and level-up
 * cost. Roster entries are copies of a template with a level and the base damage for it; the other
 * half of the class adds the bonuses. The catalogue must be built before any formula for a crew
 * hero runs, since they read the hire cost from it. The own hero, index 0, follows formulas of its
 * own.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The hero catalogue, and what a hero's levels cost and deal before any bonus.</summary>
public sealed partial class HeroBundle : OptionBase
{
    public const double Define_LimitMaxLv = 9999;
    public const int LevelsPerDoubling = 50;

    private static HeroAllData heroAllData = new();
    /// <summary>
    /// Null until Init_Component runs; the component getters then return null as well.
    /// </summary>
    private static Node? myHero;

    public static void Init_HeroAllData()
    {
        Reset();
        foreach (var record in Design.heroBaseTable.GetAllRecord().Values)
        {
            // A hero without a row in the position table gets default positions instead of
            // failing.
            var place = Design.posHeroBaseTable.GetRecord(record.heroIdx);
            // Level and damage of -1 mark a template that nobody has hired; Create_HeroData fills
            // in both on its copy.
            heroAllData.hero.Add(new()
            {
                heroIdx = record.heroIdx,
                prefabName = record.prefabName,
                charName = TextOf(record.charName),
                charAbout = TextOf(record.charAbout),
                warType = record.warType,
                attackType = record.attackType,
                cost = record.cost,
                bullet_name = record.bullet_name,
                bullet_delayTime = record.bullet_delayTime,
                bullet_speed = record.bullet_speed,
                bulletFx_startName = record.bulletFx_startName,
                bulletFx_endName = record.bulletFx_endName,
                weaponR = record.weaponR,
                weaponL = record.weaponL,
                posBody = place?.posBody ?? default,
                posHead = place?.posHead ?? default,
                lv = -1,
                bullet_damage = -1,
            });
        }
    }

    /// <summary>
    /// Assigns a new list instead of clearing, so code that still holds the old list keeps its
    /// entries.
    /// </summary>
    public static void Reset() => heroAllData.hero = [];

    public static HeroData Reset_HeroData() => new()
    {
        heroIdx = -1,
        prefabName = "None",
        charName = "None",
        charAbout = "None",
        cost = -1,
        bullet_name = "None",
        bullet_delayTime = -1,
        bullet_speed = -1,
        bulletFx_startName = "None",
        bulletFx_endName = "None",
        weaponR = "None",
        weaponL = "None",
        lv = -1,
        bullet_damage = -1,
    };

    public static HeroAllData Get_HeroAllData() => heroAllData;

    public static HeroData? Get_HeroAllData(int heroIdx) => heroAllData.hero.Find(hero => hero.heroIdx == heroIdx);

    public static int Get_KuroIdx() => 0;

    /// <summary>Remembers the own hero's scene object. The battle names the component type that it wants.</summary>
    public static void Init_Component(Node hero) => myHero = hero;

    public static T? Get_UserHero_BaceData<T>() where T : Component => myHero?.Get<T>();
    public static T? Get_MyHero_AI<T>() where T : Component => myHero?.Get<T>();
    public static T? Get_MyHero_Ani<T>() where T : Component => myHero?.Get<T>();

    /// <summary>A new roster entry; a hero just hired is at level 1.</summary>
    public static HeroData Create_HeroData(int heroIdx, double level = 1)
    {
        // Works on a copy, so that levelling a roster hero leaves the template alone. The index
        // must exist in the catalogue; an unknown one throws.
        var hero = Get_HeroAllData(heroIdx)!.Copy();
        hero.lv = level;
        hero.bullet_damage = Get_HeroDamage(heroIdx, level);
        return hero;
    }

    /// <summary>The hero offered for hire after this one; a blank record after the last.</summary>
    public static HeroData Get_NextHeroData(HeroData hero) =>
        Get_HeroAllData(hero.heroIdx + 1)?.Copy() ?? Reset_HeroData();

    public static double Get_HeroDamage(int heroIdx, double level)
    {
        if (heroIdx == Get_KuroIdx())
        {
            // Rounds down: level 10 gives 1.05^10 * 10 = 16.28, so 16.
            return Math.Truncate(Add_KuroDamage(level, Math.Pow(1.05, level) * level));
        }

        // Rounds up, unlike the own hero: a cost of 50 at level 3 gives 16.5, so 17. Level 0 and
        // below deal nothing.
        return level <= 0 ? 0 : Math.Ceiling(Add_CrewDamage(level, Get_BaseCost(heroIdx) * 0.11 * level));
    }

    /// <summary>Every 50th level passed doubles the damage, and every 1000th doubles it once more.</summary>
    public static double Add_CrewDamage(double level, double damage)
    {
        // One interval is taken off first, so the first doubling comes only once level 50 is
        // passed. Both counts add up in the exponent: two from the short interval and one from the
        // long one make 8 times the damage.
        var doublings = MultiplesBelow(level - LevelsPerDoubling, LevelsPerDoubling)
            + MultiplesBelow(level - Define.LevelsPerTier, Define.LevelsPerTier);
        return damage * Math.Pow(2, doublings);
    }

    /// <summary>
    /// The own hero gets no doublings, so the level has no effect here.
    /// </summary>
    public static double Add_KuroDamage(double level, double damage) => damage;

    /// <summary>Gold for a number of level-ups from a level, before the relic discount.</summary>
    public static double Get_HeroLvupCost(int heroIdx, double level, int count)
    {
        // A template's level of -1 is priced as level 0.
        level = Math.Max(level, 0);
        var isOwnHero = heroIdx == Get_KuroIdx();
        var cost = isOwnHero ? 1 : Get_BaseCost(heroIdx);
        double sum = 0;
        for (var i = 0; i < count; i++)
        {
            // Each level costs a fixed factor more than the one before, 1.06 for the own hero and
            // 1.03 for the crew. A count of 0 leaves the sum at 0.
            sum += Math.Pow(isOwnHero ? 1.06 : 1.03, level + i) * cost;
        }

        // Rounding happens once, on the total: three levels of the own hero from level 0 cost 15 *
        // (1 + 1.06 + 1.1236) = 47.75, so 47.
        return Math.Truncate(isOwnHero ? 15 * sum : sum);
    }

    /// <summary>
    /// Throws for an index that is not in the catalogue, so check uncertain ones with
    /// Get_HeroAllData first.
    /// </summary>
    internal static double Get_BaseCost(int heroIdx) => Get_HeroAllData(heroIdx)!.cost;
}
