/*
 * Combines base damage with every bonus source and caches the results for the battle.
 * Set_CombatValues drives it: tap damage pulls in a fresh crew DPS, then the critical chance is
 * summed and turned into a set of winning counter values. Previews of the next level pass through
 * the same bonus chains, so they match what a level-up will give. Critical damage is computed on
 * demand from the cached tap damage.
 */
namespace Tapward.Model;

// Tap damage, crew damage and critical hits with all their bonuses. Taps read cached values, so whoever changes a
// level, skill, relic, blessing, worn weapon or buff calls Set_CombatValues afterwards.
public sealed partial class HeroBundle
{
    public const double default_CriticalMulti = 2;
    public const int const_CriticalLimit = 100;

    private static double touchDamage = -1;
    private static double crewDPS = -1;
    private static double criticallPer;
    private static int[] criticalAry = [];

    /// <summary>Recomputes all four cached values.</summary>
    public static void Set_CombatValues()
    {
        // The order matters at the end: the critical values are drawn from the chance, so that
        // must be set first. Crew DPS has no call here because Set_TouchDamage refreshes it.
        Set_TouchDamage();
        Set_CriticalPer();
        Set_CriticalAry();
    }

    public static double Get_CrewDPS() => crewDPS;

    /// <summary>
    /// The own hero is left out because its damage counts as tap damage. Each hero's value is
    /// rounded up before the sum.
    /// </summary>
    public static void Set_CrewDPS() => crewDPS = HeroHireBundle.Get_HeroHireData().hero
        .Where(hero => hero.heroIdx != Get_KuroIdx() && hero.bullet_damage > 0)
        .Sum(Get_HeroDPS);

    public static double Get_HeroDPS(HeroData hero) => Get_BoostedDamage(hero.heroIdx, hero.bullet_damage);

    public static double Get_HeroDPS_Next(HeroData hero) =>
        Get_BoostedDamage(hero.heroIdx, Get_HeroDamage(hero.heroIdx, hero.lv + 1));

    public static double Get_HeroDPS_Plue(HeroData hero) => Get_HeroDPS_Next(hero) - Get_HeroDPS(hero);

    public static double Get_TouchDamage() => touchDamage;

    public static void Set_TouchDamage()
    {
        var own = HeroHireBundle.Get_HeroHireData().hero.Find(hero => hero.heroIdx == Get_KuroIdx());
        // Without an own hero in the roster the base is 0, though crew skills may still add to it.
        touchDamage = Get_TouchDamage_Next(own?.bullet_damage ?? 0);
    }

    /// <summary>The tap damage that the own hero would have with this base damage. Refreshes the crew DPS.</summary>
    public static double Get_TouchDamage_Next(double damage)
    {
        // The next line takes its bonus from crewDPS, which would otherwise be out of date.
        Set_CrewDPS();
        damage += HeroSkillHaveBundle.Get_Controller_BloodAllies(crewDPS);
        // From here each bonus is worked out on the running total, so bonuses compound and their
        // order affects the result. Two bonuses of 10% would turn 100 into 121, not 120.
        damage += HeroSkillHaveBundle.Get_Controller_FireSupport(damage);
        damage += RelicBundle.Get_Function_AddTapDamage(damage);
        damage += WeaponWearBundle.Get_Controller_TapDamage(damage);
        return Math.Ceiling(damage + Shout(damage));
    }

    public static double Get_CriticalDamage()
    {
        // Starts from the cached tap damage, so Set_TouchDamage must have run. The result is not
        // rounded.
        var damage = default_CriticalMulti * touchDamage;
        damage += Song(damage);
        damage += HeroSkillHaveBundle.Get_Controller_MercilessAttack(damage);
        damage += RelicBundle.Get_Function_AddTapCritical(damage);
        return damage + WeaponWearBundle.Get_Controller_CriticalDamage(damage);
    }

    public static double Get_CriticalPer() => criticallPer;

    /// <summary>
    /// Passing 100 to the song and the relic makes them return percentage points, which can be
    /// added to the weapon's chance.
    /// </summary>
    public static void Set_CriticalPer() => criticallPer =
        WeaponWearBundle.Get_Controller_CriticalPer() + Song(100) + RelicBundle.Get_Function_AddCritical(100);

    public static int Get_CriticalLimit() => const_CriticalLimit;

    /// <summary>The values of the tap counter (0 to 100) that make a tap critical.</summary>
    public static int[] Get_CriticalAry() => criticalAry;

    /// <summary>
    /// A chance of 12.3 gives 13 winning values. With no chance the array holds only -1, which a
    /// counter from 0 up never reaches.
    /// </summary>
    public static void Set_CriticalAry() => criticalAry = criticallPer switch
    {
        >= const_CriticalLimit => [.. Enumerable.Range(0, const_CriticalLimit)],
        > 0 => DrawCriticalTaps((int)Math.Ceiling(criticallPer)),
        _ => [-1],
    };

    private static int[] DrawCriticalTaps(int count)
    {
        var taps = new int[count];
        for (var i = 0; i < count; i++)
        {
            // A clash takes a value above the range of the draws, which no other slot can hold.
            taps[i] = Dice.Range(0, const_CriticalLimit - count);
            // The slot just filled is counted too, so only a second match is a clash.
            if (taps.AsSpan().Count(taps[i]) > 1)
            {
                // With 13 slots the draws stay below 87, while a clash in slot 4 stores 97. The
                // slot number makes each such value different.
                taps[i] = const_CriticalLimit + 1 - i;
            }
        }

        return taps;
    }

    /// <summary>A crew hero's damage for one shot, with every bonus.</summary>
    public static double Get_BoostedDamage(int heroIdx, double damage)
    {
        // Catalogue entries carry -1 as damage until a level is given; they deal nothing.
        if (damage < 0)
        {
            return 0;
        }

        damage += damage * (UserBundle.Get_ArmyRankDPSPer(UserBundle.Get_ArmyRank(-1)) * 0.01);
        damage += Shout(damage);
        damage += HeroSkillHaveBundle.Get_Controller_SharpKnife(heroIdx, damage);
        damage += HeroSkillHaveBundle.Get_Controller_CrossFire(damage);
        damage += RelicBundle.Get_Function_AddCrewDamage(damage);

        // The own hero is not looked up, because blessings belong to the crew.
        var blessings = heroIdx == Get_KuroIdx() ? 0 : BlessBundle.Get_BlessCount(heroIdx);
        if (blessings > 0)
        {
            // This relic works only for blessed heroes, and its gain is multiplied by the
            // blessings as well.
            damage += RelicBundle.Get_Function_AddBlessDamage(damage);
            // Three blessings add 150%, so 100 becomes 250.
            damage += damage * blessings * BlessBundle.DamagePerBlessing;
        }

        // One point is one percent: 20 points raise 100 to 120.
        damage += damage * (AchieveBundle.Get_AchievePoint() * 0.01);
        damage += WeaponWearBundle.Get_Controller_CrewDamage(damage);
        // Doubling comes before rounding, so 10.4 gives 21 and not 22.
        return Math.Ceiling(InfoJ.Get_AdsDpsx2() ? damage * 2 : damage);
    }

    /// <summary>
    /// Returns only the extra amount, 0 while the skill is inactive, so callers can add it without
    /// a check.
    /// </summary>
    internal static double Shout(double damage) =>
        UserSkillHaveBundle.Get_IsFightingShout() ? UserSkillHaveBundle.Get_Controller_FightingShout(damage) : 0;

    private static double Song(double amount) =>
        UserSkillHaveBundle.Get_IsBladeSong() ? UserSkillHaveBundle.Get_Controller_BladeSong(amount) : 0;
}
