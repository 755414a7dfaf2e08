/*
 * Measures a relic's effect by playing one situation in two games, of which the second buys the
 * relic. Compare runs a measuring function in both and returns the two results; Play builds the
 * games alike, with the same fight, hero level, skills and installed LoadedDice, so that the relic
 * is what differs. The measuring functions drive the game through its buttons and return one
 * number, such as damage, gold or seconds. Expected values come from Balance, so the tests follow
 * a changed relicValue.
 */
namespace Tapward.Tests.Pages.Relics;

/// <summary>Plays the same moment with and without a relic that was just bought, and measures what happens.</summary>
public sealed class RelicEffectTests
{
    /// <summary>
    /// The sign tells whether the relic raises or lowers the measured number. A relicValue of 0.05,
    /// for instance, would need a ratio of 1.05 with +1 and 0.95 with -1.
    /// </summary>
    [Theory]
    [InlineData(RelicType.ReduceGameSpeed, +1)]
    [InlineData(RelicType.AddBossTime, +1)]
    [InlineData(RelicType.ReduceHeroHireCost, -1)]
    [InlineData(RelicType.ReduceBossHp, -1)]
    [InlineData(RelicType.AddCrewDamage, +1)]
    [InlineData(RelicType.AddDevelCoin, +1)]
    [InlineData(RelicType.AddGoldCoin, +1)]
    [InlineData(RelicType.AddTapCritical, +1)]
    [InlineData(RelicType.AddTapDamage, +1)]
    [InlineData(RelicType.AddThunderHitDamage, +1)]
    [InlineData(RelicType.AddBlessDamage, +1)]
    public void A_relic_multiplies_what_it_names(RelicType relic, int sign)
    {
        // AddThunderHitDamage has no arm of its own and is measured by the last one, so a relic
        // newly added to the data needs an arm here or it is tested with Thunder Hit.
        var (without, with) = Compare(relic, relic switch
        {
            RelicType.ReduceGameSpeed => CoolDownRunInTenSeconds,
            RelicType.AddBossTime => SecondsUntilTheBossWins,
            RelicType.ReduceHeroHireCost => GoldPaidForAHire,
            RelicType.ReduceBossHp => BossHealth,
            RelicType.AddCrewDamage => game => CrewShot(game, isBlessed: false),
            RelicType.AddBlessDamage => game => CrewShot(game, isBlessed: true),
            RelicType.AddDevelCoin => RollbackPayout,
            RelicType.AddGoldCoin => GoldOfAPack,
            RelicType.AddTapCritical => CriticalTap,
            RelicType.AddTapDamage => game => Taps(game, 1)[0],
            _ => game => DamageOf(() => game.Click("Skill_ThunderHit")),
        });

        // The tolerance absorbs amounts that the game rounds to whole numbers.
        Assert.Equal(1 + (sign * Balance.Relic(relic).relicValue), with / without, tolerance: 0.003);
    }

    /// <summary>
    /// The last two columns multiply relicValue: runs for the time the skill is active, cools for
    /// its cool-down. A zero also checks that the relic leaves the other time alone.
    /// </summary>
    [Theory]
    [InlineData(RelicType.ReduceThunderHitTime, UserSkill_Type.ThunderHit, 0, -1)]
    [InlineData(RelicType.ReduceFightingShoutTime, UserSkill_Type.FightingShout, 0, -1)]
    [InlineData(RelicType.ReduceGoldKingTime, UserSkill_Type.GoldKing, 0, -1)]
    [InlineData(RelicType.ReduceHackSlashTime, UserSkill_Type.HackSlash, 0, -1)]
    [InlineData(RelicType.ReduceBladeSongTime, UserSkill_Type.BladeSong, 0, -1)]
    [InlineData(RelicType.ReduceCrazyModeTime, UserSkill_Type.CrazyMode, 0, -1)]
    [InlineData(RelicType.AddFightingShoutTime, UserSkill_Type.FightingShout, +1, 0)]
    [InlineData(RelicType.AddGoldKingTime, UserSkill_Type.GoldKing, +1, 0)]
    [InlineData(RelicType.AddHackSlashTime, UserSkill_Type.HackSlash, +1, 0)]
    [InlineData(RelicType.AddBladeSongTime, UserSkill_Type.BladeSong, +1, 0)]
    [InlineData(RelicType.AddCrazyModeTime, UserSkill_Type.CrazyMode, +1, 0)]
    public void A_relic_changes_its_skills_times(RelicType relic, UserSkill_Type skill, int runs, int cools)
    {
        using var game = Play(relic);
        var button = game.Find($"Skill_{skill}").Require<Bt_UserSkill>();
        var (plain, seconds) = (Balance.Skill(skill), Balance.Relic(relic).relicValue);

        game.Click(button.Node);

        // Get_WaitingTime turning true ends the active time. The cool-down is read on the line
        // after, before it has run down noticeably; the tolerance covers the few steps lost.
        Assert.Equal(plain.usingTime + (runs * seconds), SecondsUntil(game, button.Get_WaitingTime), tolerance: 0.2);
        Assert.Equal(plain.waitingTime + (cools * seconds), button.waitingTime, tolerance: 0.2);
    }

    [Fact]
    public void The_clover_makes_its_share_of_a_hundred_taps_critical()
    {
        // A tap counts as critical above 1.5 times the plain touch damage. Without the relic none
        // may occur, and with it the count must match the rounded share exactly.
        var criticals = Compare(
            RelicType.AddCritical, game => Taps(game, 100).Count(tap => tap > 1.5 * HeroBundle.Get_TouchDamage()));

        Assert.Equal((0, Math.Round(100 * Balance.Relic(RelicType.AddCritical).relicValue)), criticals);
    }

    [Fact]
    public void The_fox_mask_stacks_its_bonus_with_every_tap()
    {
        // The last of 50 taps is compared with a plain one. The bonus grows by addition, in spite
        // of the relic's name: at 0.01 a tap the result would be 1.5, not 1.01^50 = 1.64. The
        // fiftieth tap already includes its own bonus.
        var (without, with) = Compare(
            RelicType.AddCompoundInterestTapDamage, game => Taps(game, 50)[^1] / HeroBundle.Get_TouchDamage());

        Assert.Equal(1, without, tolerance: 1e-5);
        Assert.Equal(1 + (50 * Balance.Relic(RelicType.AddCompoundInterestTapDamage).relicValue), with, 1e-5);
    }

    [Fact]
    public void The_ribbon_adds_to_the_gold_of_a_gift_box()
    {
        var (without, with) = Compare(RelicType.AddGiftGoldCoin, game =>
        {
            UserBundle.Set_GiftBronze(1);
            // The box was added to a running game, so the buttons are refreshed before one is
            // clicked.
            game.Get<GameUI_User>().SetUI_GiftAll();
            // A fixed pack value of 100 makes the expected gold a plain 20, whatever the fight is
            // worth.
            InfoJ.Set_WaveCoin(100);
            ((LoadedDice)App.Host.Random).Load(0, 0);
            game.Click("Bt_Event_GiftBronze");
            return game.Gold;
        });

        // A bronze box holds a fifth of the pack's gold.
        Assert.Equal((20, 20 * (1 + Balance.Relic(RelicType.AddGiftGoldCoin).relicValue)), (without, with));
    }

    private static (double Without, double With) Compare(RelicType relic, Func<GameDriver, double> measure)
    {
        // The game without the relic is played and disposed of before the other one starts.
        return (Measure(null), Measure(relic));

        double Measure(RelicType? bought)
        {
            using var game = Play(bought);
            return measure(game);
        }
    }

    // The pack is far too strong to die of the blows that are measured.
    private static GameDriver Play(RelicType? bought)
    {
        // Two coins are exactly the price of a first relic. It is bought in the running game, so
        // its effect has to set in without a restart.
        var game = GameDriver.InBattle(adjustHost: new LoadedDice().Install, arrange: () =>
        {
            GameDriver.StartAtFight(401);
            GameDriver.SetOwnLevel(50);
            GameDriver.LearnSkills();
            UserBundle.Set_DevilCoin(2);
        });
        if (bought is { } relic)
        {
            game.Click("Tab_Relic");
            game.Click("Bt_Relic_Buy", (int)relic);
            game.Click("Tab_Relic");
        }

        game.WaitForPack();
        return game;
    }

    private static double DamageOf(Action attack)
    {
        // Small enough for a double to show a fraction of a point being taken off.
        const double health = 1e8;
        // Refilling before each attack keeps the pack alive through a hundred taps and gives every
        // measurement the same start.
        GameMgr.enemyList.ForEach(enemy => enemy.Require<EnemyHP>().hp = health);
        var before = Fight.PackHp;
        attack();
        return before - Fight.PackHp;
    }

    private static double[] Taps(GameDriver game, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => DamageOf(() => game.TapField()))];

    private static double SecondsUntil(GameDriver game, Func<bool> condition)
    {
        // Counts the game's own steps, so the speed of the machine running the test has no
        // influence. The cast prevents an integer division.
        var start = Time.Frame;
        game.WaitUntil(condition, limitSeconds: 600);
        return (double)(Time.Frame - start) / App.StepsPerSecond;
    }

    private static double CoolDownRunInTenSeconds(GameDriver game)
    {
        game.Click("Skill_ThunderHit");
        game.Wait(10);
        // Full cool-down minus what is left gives the part that passed in ten seconds, which grows
        // with the game speed.
        return Balance.Skill(UserSkill_Type.ThunderHit).waitingTime
            - game.Find("Skill_ThunderHit").Require<Bt_UserSkill>().waitingTime;
    }

    private static double BossHealth(GameDriver game)
    {
        while (!GameMgr.IsBossFight)
        {
            game.KillPack();
            game.WaitForPack();
        }

        return Fight.PackHp;
    }

    private static double SecondsUntilTheBossWins(GameDriver game)
    {
        // Called for its side effect of reaching the boss; the health it returns is not needed.
        // Nobody attacks afterwards, so the time limit decides.
        BossHealth(game);
        return SecondsUntil(game, () => game.IsShown("Game_BossFalse"));
    }

    private static double GoldPaidForAHire(GameDriver game)
    {
        // Dear enough for a small discount to show in whole coins.
        UserBundle.Set_GoldCoin(HeroBundle.Get_HeroAllData(1)!.cost = 1000);
        game.Click("Tab_Hero");
        game.Click("Bt_Hero_Higher");
        return 1000 - game.Gold;
    }

    private static double CrewShot(GameDriver game, bool isBlessed)
    {
        // Hires the first crew member; the returned price is ignored. Level 200 and the blessing
        // are written directly into the data, hence the Renewal_Hero below.
        GoldPaidForAHire(game);
        HeroHireBundle.Set_HeroHireData(game.Roster[1], 200);
        if (isBlessed)
        {
            BlessBundle.Add_Bless(1);
        }

        game.Get<HeroMgr>().Renewal_Hero();
        game.Wait(3);
        return DamageOf(() =>
        {
            var before = Fight.PackHp;
            // Stops at the first loss of health, so a single shot is measured and not a series.
            game.WaitUntil(() => Fight.PackHp < before);
        });
    }

    private static double CriticalTap(GameDriver game)
    {
        game.Click("Skill_BladeSong");
        // Plain taps are never critical without the clover, so the skill is started to bring
        // criticals about. The highest of 100 taps is then one of them.
        return Taps(game, 100).Max();
    }

    private static double GoldOfAPack(GameDriver game)
    {
        game.KillPack();
        return game.Gold;
    }

    private static double RollbackPayout(GameDriver game)
    {
        GameDriver.SetOwnLevel(1000);
        // The two starting coins are still there in the game that bought no relic, so only the
        // difference is comparable.
        var before = UserBundle.Get_DevilCoin();
        BundleInit.Rollback();
        return UserBundle.Get_DevilCoin() - before;
    }
}
