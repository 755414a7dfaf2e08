/*
 * Pins the game's arithmetic: hero damage and cost, fights and enemies, bonuses, skills, relics
 * and ranks. Some tests compare with fixed tables, and one recounts the closed forms step by step
 * up to 9999. The bonus tests put their parts in place through Learn, Teach and
 * Balance.OwnRelicWorth, have the totals worked out, and then read them. State lives in the static
 * bundles, so a value set early in a test affects the calls after it.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Tests.Model;

/// <summary>The formulas against values worked out apart from the game, counting level by level.</summary>
public sealed class FormulaTests : ModelTest
{
    /// <summary>
    /// Hero 1 gets a fixed cost, which the expected numbers for crew damage and prices build on: at
    /// level 50, 50 x 0.11 x 50 = 275.
    /// </summary>
    public FormulaTests() => HeroBundle.Get_HeroAllData(1)!.cost = 50;

    [Theory]
    [InlineData(1, 1, 15, 6, 590)]
    [InlineData(50, 573, 276, 275, 2512)]
    [InlineData(51, 614, 292, 561, 2588)]
    [InlineData(200, 3458516, 1726888, 8800, 211712)]
    [InlineData(703, 5.533916108836588e+17, 9.249420846402058e+18, 63348736, 606555545063)]
    [InlineData(1000, 1.5463189207319925e+24, 3.033587483860251e+26, 2883584000, 3940273018409264)]
    [InlineData(1001, 1.625258501635361e+24, 3.215602732891866e+26, 11545870336, 4058481208961541)]
    [InlineData(2001, 5.023825287003729e+45, 6.503208135711722e+51, 4.840270087795507e+16, 2.7898974804089374e+28)]
    [InlineData(9999, 7.443170521301212e+215, 1.6197129015104334e+254, 2.2623425094400266e+67, 1.3113283082767567e+131)]
    public void Hero_damage_and_cost(double level, double ownDamage, double ownCost, double damage, double costOfTen)
    {
        AssertClose(ownDamage, HeroBundle.Get_HeroDamage(0, level));
        AssertClose(ownCost, HeroBundle.Get_HeroLvupCost(0, level, 1));
        // Hero 1 doubles on passing each 50 levels: level 51 gives 50 x 0.11 x 51 x 2 = 561.
        AssertClose(damage, HeroBundle.Get_HeroDamage(1, level));
        AssertClose(costOfTen, HeroBundle.Get_HeroLvupCost(1, level, 10));
    }

    [Theory]
    [InlineData(10, 50, 56)] // (10 x 0.11) x 50 lies just above 55
    [InlineData(100, 51, 1122)]
    [InlineData(100, 0, 0)]
    [InlineData(100, -3, 0)]
    public void Crew_damage_rounds_up_the_product_in_its_stated_order(double cost, double level, double damage)
    {
        // Replaces the 50 from the constructor. With 100 at level 51 the product is 100 x 0.11 x
        // 51 x 2 = 1122; levels of zero or less give no damage.
        HeroBundle.Get_HeroAllData(1)!.cost = cost;

        Assert.Equal(damage, HeroBundle.Get_HeroDamage(1, level));
    }

    [Fact]
    public void The_closed_forms_agree_with_counting_at_every_level_and_fight()
    {
        double multiplier = 1, wakeup = 0, stage = 0, saleCost = 0;
        for (var n = 1; n <= 9999; n++)
        {
            var passed = n - 1;
            // The 1000 case is tested before the 50 case, since 1000 is a multiple of both: level
            // 1001 multiplies by 4, not 2. Level 1 has passed nothing, and the first test keeps it
            // from counting as a multiple.
            multiplier *= passed == 0 ? 1 : passed % 1000 == 0 ? 4 : passed % 50 == 0 ? 2 : 1;
            // Unlike the multiplier, this counts from the start: 1000 at level 1, 2000 at level
            // 1001.
            wakeup += passed % 1000 == 0 ? 1000 : 0;
            // Five fights make a stage, so fight 6 opens stage 2.
            stage += passed % 5 == 0 ? 1 : 0;
            saleCost += passed;
            UserBundle.Set_DungeonIdx(n);

            Assert.Equal(multiplier, HeroBundle.Add_CrewDamage(n, 1));
            // The factors keep this order because the result is rounded up, and another order
            // could push a product just past a whole number.
            Assert.Equal(Math.Ceiling(50 * 0.11 * n * multiplier), HeroBundle.Get_HeroDamage(1, n));
            Assert.Equal(wakeup, HeroSkillHaveBundle.Get_LimitWakeup(n));
            Assert.Equal((stage, passed % 5 + 1), (UserBundle.Cal_Stage(n), UserBundle.Get_dungeonCount()));
            // The sum of all smaller numbers, so 6 for n = 4, but never below 1.
            Assert.Equal(Math.Max(1, saleCost), RelicBundle.Get_SaleCost(n));

            // Past fight 2500 the squads start again from the first, while the hit points grow on.
            StageBundle.Set_StageData(n);
            var fight = StageBundle.Get_StageData();
            // Every fifth fight has five times the hit points: fight 5 gives 10 x 1.2 x 5 = 60.
            var hp = 10 * Math.Pow(1.2, stage) * (n % 5 == 0 ? 5 : 1);
            Assert.Equal((passed % 2500 + 1, Math.Ceiling(hp)), (fight.dungeonIdx, fight.dungeonHp));
        }
    }

    /// <summary>
    /// The hit points can fall from one fight to the next: 2501 has less than 2500, because 2500 is
    /// a fifth fight and its factor of 5 outweighs one more step of 1.2.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 4.0000001192092896, 1)]
    [InlineData(5, 60, 20.000000596046448, 2)]
    [InlineData(6, 15, 5.000000149011612, 2)]
    [InlineData(15, 87, 29.00000086426735, 5)]
    [InlineData(250, 455022, 151674.00452023745, 4228)]
    [InlineData(251, 109206, 36402.00108486414, 2878)]
    [InlineData(1234, 3.6121666097450805e+20, 1.2040555724653448e+20, 222443555897)]
    [InlineData(2500, 1.948018280953907e+41, 6.493394463364586e+40, 1.2538983680582639e+21)]
    [InlineData(2501, 4.675243874289377e+40, 1.5584146712075006e+40, 8.504831507809202e+20)]
    public void A_fight_and_an_enemy_a_third_of_its_size(int fight, double fightHp, double enemyHp, double gold)
    {
        StageBundle.Set_StageData(fight);
        var squad = StageBundle.Get_StageData();
        // Size 1 out of a total of 3 gives a third. The share is held in single precision, which
        // explains values such as 4.0000001192 for 12 hit points.
        squad.enemySize = [1, 2, 0];
        var enemy = EnemyBundle.GetData(fight, squad, 1, 1)!;

        Assert.Equal(fight > 2500 ? fight - 2500 : fight, squad.dungeonIdx);
        AssertClose(fightHp, squad.dungeonHp);
        AssertClose(enemyHp, enemy.hp);
        AssertClose(gold, enemy.coin);

        Balance.OwnRelicWorth(RelicType.ReduceBossHp, 0.1);
        // The relic works only in every fifth fight: the enemy of fight 5 drops from 20 to 18,
        // that of fight 6 keeps its 5.
        AssertClose(fight % 5 == 0 ? enemyHp * 0.9 : enemyHp, EnemyBundle.GetData(fight, squad, 1, 1)!.hp);
    }

    [Fact]
    public void Every_bonus_enters_crew_tap_and_critical_damage()
    {
        GameDriver.SetOwnLevel(20);
        Hire(1, level: 60);
        UserBundle.Set_RollBackCount(4);
        InfoJ.Set_AdsDpsx2(true);
        BlessBundle.Set_BlessData(new() { heroIdx = 1, blessCnt = 2 });
        AchieveBundle.Set_AchieveData(AchieveBundle.Create_AchieveData(1)!);
        Learn(UserSkill_Type.FightingShout, value: 50, level: 2);
        Learn(UserSkill_Type.BladeSong, value: 10, level: 2);
        UserSkillHaveBundle.Set_IsFightingShout(true);
        UserSkillHaveBundle.Set_IsBladeSong(true);
        Teach(hero: 1, slot: 0, HeroSkillType.SharpKnife, 0.1, level: 2);
        // This test hires hero 1 only. A strength of 9 against hero 1's 0.1 makes it obvious if
        // one hero's knife skill were credited to another.
        Teach(hero: 2, slot: 0, HeroSkillType.SharpKnife, 9, level: 1);
        Teach(hero: 2, slot: 1, HeroSkillType.CrossFire, 0.5, level: 1);
        Teach(hero: 2, slot: 2, HeroSkillType.BloodAllies, 0.05, level: 2);
        Teach(hero: 2, slot: 3, HeroSkillType.FireSupport, 0.5, level: 1);
        Teach(hero: 2, slot: 4, HeroSkillType.MercilessAttack, 0.3, level: 1);
        Balance.OwnRelicWorth(RelicType.AddCrewDamage, 0.6);
        Balance.OwnRelicWorth(RelicType.AddBlessDamage, 0.25);
        Balance.OwnRelicWorth(RelicType.AddTapDamage, 0.25);
        Balance.OwnRelicWorth(RelicType.AddTapCritical, 0.5);
        Balance.OwnRelicWorth(RelicType.AddCritical, 0.03);
        var sword = Wear(Sword);
        // Two abilities share kind 0, so a sword carrying the same kind twice is covered as well.
        sword.abilityKind = [.. new[] { 0, 0, 1, 2, 3 }.Cast<AbilityKind>()];
        sword.abilityValue = [50, 30, 40, 5, 150];
        WeaponWearBundle.Set_Weapon();

        // Has to follow the last bonus, since the getters below return what this call works out.
        HeroBundle.Set_CombatValues();

        Assert.Equal((40652, 27798), (HeroBundle.Get_CrewDPS(), HeroBundle.Get_TouchDamage()));
        AssertClose(325236.6, HeroBundle.Get_CriticalDamage());
        // The chance adds up in percent: 3 from the relic, 5 from the sword and 10 x 2 from Blade
        // Song. The array then holds 28 different tap numbers.
        AssertClose(28, HeroBundle.Get_CriticalPer());
        Assert.Equal(28, HeroBundle.Get_CriticalAry().Distinct().Count());
    }

    [Fact]
    public void Gold_bonuses_build_on_each_other()
    {
        InfoJ.Set_WaveCoin(100);
        Learn(UserSkill_Type.GoldKing, value: 100, level: 2);
        // A skill that is learnt but not running adds nothing.
        Assert.Equal(100, InfoJ.Get_WaveCoin_RealTimeUI());

        UserSkillHaveBundle.Set_IsGoldKing(true);
        Balance.OwnRelicWorth(RelicType.AddGoldCoin, 0.5);
        Teach(hero: 3, slot: 0, HeroSkillType.Alchemy, 0.25, level: 2);
        InfoJ.Set_AdsGoldx2(true);
        // The factors multiply: 100 x 3 for Gold King (100 percent at level 2) x 1.5 for the relic
        // x 1.5 for Alchemy x 2 for the ad. Adding the bonuses up would give only 500.
        Assert.Equal(1350, InfoJ.Get_WaveCoin_RealTimeUI());
    }

    /// <summary>
    /// Fractions of a percent are cut off and the chance stops at 100, so even then one tap in the
    /// cycle of 101 is not critical.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(99.5, 99)]
    [InlineData(250, 100)]
    public void Critical_taps_in_a_cycle_of_101(double percent, int criticalTaps)
    {
        Balance.OwnRelicWorth(RelicType.AddCritical, percent / 100);
        HeroBundle.Set_CombatValues();

        Assert.Equal(criticalTaps, Enumerable.Range(0, 101).Count(tap => HeroBundle.Get_CriticalAry().Contains(tap)));
    }

    [Fact]
    public void Crew_skills_open_again_a_thousand_levels_later()
    {
        var skills = HeroSkillHaveBundle.Get_HeroSkillHaveData(1);
        double[] prices = [75, 2526, 127538, 325316225, 829800292548, 2116612922866750];
        Assert.All(prices.Zip(skills.skillCost), price => AssertClose(price.First, price.Second));

        HeroSkillHaveBundle.Set_HeroSkillWakeup(1, 1000, tier: 1);
        AssertClose(7.99176483888552e18, skills.skillCost[0]);
        // Loading again shows that the second opening was saved, not merely held in memory.
        Restart();

        skills = HeroSkillHaveBundle.Get_HeroSkillHaveData(1);
        Assert.Equal((2, 1800), (skills.limitSkillLv, HeroSkillHaveBundle.Get_LimitHeroLv(0, 5, skills)));
    }

    [Fact]
    public void Active_skills_stop_below_their_bound_and_relics_shift_their_cool_down()
    {
        var skill = Learn(UserSkill_Type.CrazyMode, value: 2, level: 5);
        UserSkillHaveBundle.Set_UserSkillHaveData(skill, skill.levelMax);
        // At the top level the value of 2 has grown to 30, and the cost is the last one tested
        // here, limitCost[5].
        Assert.Equal((30, skill.limitCost[5]), (skill.resultValue, skill.resultLimitCost));

        (skill.usingTime, skill.waitingTime) = (30, 300);
        Balance.OwnRelicWorth(RelicType.AddCrazyModeTime, 10);
        Balance.OwnRelicWorth(RelicType.ReduceCrazyModeTime, 60);
        UserSkillHaveBundle.Set_LimitTime(UserSkill_Type.CrazyMode);
        // The relics lengthen the use and shorten the wait: 30 + 10 + 300 - 60 = 280 seconds from
        // now.
        Assert.Equal(Clock.Now.AddSeconds(280).Ticks, skill.limitTime);
    }

    [Fact]
    public void Relics_cost_more_for_each_one_owned_and_the_speed_relic_acts_by_itself()
    {
        Balance.OwnRelicWorth(RelicType.ReduceGameSpeed, 0.25);
        RelicBundle.Set_RelicHaveData(0, 3);
        // This call alone must bring the speed into force; no combat values are worked out here.
        RelicBundle.Set_Function();

        var relics = RelicBundle.Get_RelicHaveData().relic;
        Assert.Equal((6, 3, 1.75f), (relics[0].relicCost, relics[1].relicCost, Time.Scale));
    }

    /// <summary>
    /// Beyond the top rank nothing more is gained: 9000 rollbacks stay at Generalissimo, whose next
    /// rank is the end marker Count.
    /// </summary>
    [Theory]
    [InlineData(0, ArmyRank.None, 0, ArmyRank.Soldier)]
    [InlineData(36, ArmyRank.TwoGradeKnight, 350, ArmyRank.OneGradeKnight)]
    [InlineData(499, ArmyRank.MainChief, 3300, ArmyRank.Generalissimo)]
    [InlineData(9000, ArmyRank.Generalissimo, 5000, ArmyRank.Count)]
    public void Ranks(int rollbacks, ArmyRank rank, double percent, ArmyRank next)
    {
        var position = UserBundle.Get_ArmyRankConvert(rank);

        Assert.Equal(rank, UserBundle.Get_ArmyRank(rollbacks));
        Assert.Equal((percent, next), (UserBundle.Get_ArmyRankDPSPer(rank), UserBundle.Get_NextRank(rank)));
        // The two conversions must undo each other, and a rank must keep its name on both sides.
        Assert.Equal(($"{rank}", rank), ($"{position}", UserBundle.Get_ArmyRankConvert(position)));
    }

    // Math libraries may differ in the last bit of a power.
    private static void AssertClose(double expected, double actual) => Assert.Equal(expected, actual, expected * 1e-14);

    private static UserSkillData Learn(UserSkill_Type type, double value, double level)
    {
        var skill = UserSkillHaveBundle.Get_UserSkillHaveData((int)type);
        // Set before the level, because the call below works out the skill's results from it.
        skill.skillValue = value;
        UserSkillHaveBundle.Set_UserSkillHaveData(skill, level);
        return skill;
    }

    private static void Teach(int hero, int slot, HeroSkillType type, double strength, double level)
    {
        // Type and strength overwrite the slot directly; the call below then gives that slot its
        // level.
        var skills = HeroSkillHaveBundle.Get_HeroSkillHaveData(hero);
        (skills.skillType[slot], skills.skillPer[slot]) = (type, strength);
        HeroSkillHaveBundle.Set_HeroSkillHaveData(hero, 0, level, slot);
    }
}
