/*
 * Checks what a tap does in battle: whom it hits, how much it hurts, what it shows and plays, and
 * when it must do nothing. Each test starts at Fight.Tough, sends input through the game driver
 * and mostly compares the damage that Fight.DamageOf reports for the enclosed actions. Levels,
 * quests and skills are arranged in the callback given to Fight.At. Quest and achievement counts
 * are read from static classes, because a tap can count without hurting anyone.
 */
namespace Tapward.Tests.Battle;

public sealed class TapTests
{
    [Fact]
    public void A_tap_anywhere_hits_the_first_enemy_with_swing_spark_number_and_sound_in_one_frame()
    {
        using var game = Fight.At(Fight.Tough, () => GameDriver.SetOwnLevel(10));
        var first = GameMgr.enemyList[0].Require<EnemyHP>();
        var before = first.Get_Hp();

        // The tap lands on the last enemy while the hit points of the first are compared, which
        // shows that the place does not choose the target.
        game.Tap(game.PlaceOf(GameMgr.enemyList[^1]));

        // 10 x 1.05^10, rounded down.
        Assert.Equal(16, before - first.Get_Hp(), tolerance: 1e-6);
        Assert.Equal("16", game.TextOf("Fx_KuroPoint"));
        Assert.Equal("Combo1", GameMgr.heroList[0].Node.Require<Skeleton>().Current);
        Assert.Equal("React", first.Node.Require<Skeleton>().Current);
        Assert.True(game.IsShown("Damage_011"));
        Assert.StartsWith("Tap", game.Sounds.Played[^1]);
    }

    [Fact]
    public void Presses_on_buttons_tabs_and_the_mask_are_no_attacks()
    {
        using var game = Fight.At(Fight.Tough);

        // The order matters: the tap at (300, 1100) comes once the hero tab has had half a second
        // to open, and the last one after the settings page was asked for.
        var damage = Fight.DamageOf(() =>
        {
            game.Click("Skill_GoldKing");
            game.Click("Tab_Hero");
            game.Wait(0.5);
            game.Tap(new Vector2(300, 1100));
            game.Click("Bt_Event_Page_Setting");
            game.Tap(default, Finger.Space);
        });

        // A blocked press must not advance the tap achievement either, so both figures have to
        // stay at 0.
        Assert.Equal((0, 0), (damage, AchieveBundle.Get_AchieveData(AchieveType.Tap).curCnt));
    }

    [Fact]
    public void Every_finger_counts_and_taps_during_the_walk_count_without_hurting()
    {
        using var game = Fight.At(Fight.Tough, () => GameDriver.TakeQuest(QuestType.Tap));
        // All fingers go down before the next step, so none may swallow another. At one point of
        // damage per tap, three fingers make 3.
        Array.ForEach(Enum.GetValues<Finger>(), finger => Input.Press(finger, Input.FieldAim));
        Assert.Equal(3, Fight.DamageOf(() => game.Step(10)));

        game.KillPack();

        Assert.Equal(0, Fight.DamageOf(() => game.TapField(2)));
        // Three fingers and two taps during the walk give 5, although the last two met no enemy.
        Assert.Contains("5/500", game.TextOf("Area_MainStats"));
    }

    [Fact]
    public void A_cycle_of_taps_has_as_many_critical_ones_as_the_chance_says()
    {
        using var game = Fight.At(Fight.Tough, () => GameDriver.LearnSkills());
        game.Click("Skill_BladeSong");
        Assert.Contains("10 %", game.TextOf("Area_MainStats"));

        // Two cycles of 101 taps, each measured by itself, so that the halves can be compared blow
        // by blow.
        var blows = Enumerable.Range(0, 202).Select(_ => Fight.DamageOf(() => game.TapField())).ToList();

        // A clash in the pattern's draw may land outside the cycle, but never adds a critical tap.
        Assert.Equal(blows[..101], blows[101..]);
        // A chance of 10 % over 101 taps gives about 10 critical ones, each worth 2.2 instead of
        // 1.
        Assert.InRange(blows[..101].Count(damage => damage == 2.2), 9, 10);
        Assert.All(blows, damage => Assert.True(damage is 1 or 2.2));
    }

    [Fact]
    public void The_numbers_of_a_flurry_of_taps_stand_a_line_apart()
    {
        using var game = Fight.At(Fight.Tough);
        game.TapField(20);
        game.Step(6);

        Canvas.LayOut();
        // Only numbers still in motion are measured, sorted by height. Zipping the list with
        // itself shifted by one compares neighbours: heights 100, 140 and 180 would give two gaps
        // of 40.
        var heights = GameDriver.FindAll("Fx_KuroPoint").Select(node => node.Require<Fx_HitPoint>())
            .Where(number => !number.Motion.IsDone)
            .Select(number => Canvas.BoundsOf(number.txt_hitPoint.Node).Y).Order().ToList();

        // With fewer than two numbers there would be no pairs and the gap check would pass unseen,
        // hence the lower bound.
        Assert.InRange(heights.Count, 3, 5);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 32, 60));
    }

    [Fact]
    public void The_fox_bonus_grows_with_each_tap_and_is_dropped_a_minute_after_the_last()
    {
        using var game = Fight.At(Fight.Tough);
        Balance.OwnRelicWorth(RelicType.AddCompoundInterestTapDamage, 0.002);

        // Each tap adds 0.2 % of the tap damage of 1: 0.002 + 0.004 + 0.006.
        Assert.Equal(3.012, Fight.DamageOf(() => game.TapField(3)));
        game.Step();
        Assert.Equal("+0.006", game.TextOf("Buff_FoxHandcuffs"));
        game.Wait(12);
        // The same label that showed the bonus now shows a countdown in seconds.
        Assert.Equal("49", game.TextOf("Buff_FoxHandcuffs"));
        game.Wait(50);

        Assert.False(game.IsShown("Buff_FoxHandcuffs/Fox"));
        // After 12 + 50 seconds the minute is over, and the next tap earns only the first step
        // again: 1 + 0.002, not 1 + 0.008.
        Assert.Equal(1.002, Fight.DamageOf(() => game.TapField()));
    }

    /// <summary>
    /// The two gaps lie on either side of the limit: after 0.2 seconds the combo goes on, after 0.4
    /// it starts again with the first swing.
    /// </summary>
    [Theory]
    [InlineData(0.2, "Combo2")]
    [InlineData(0.4, "Combo1")]
    public void Only_a_quick_second_tap_plays_the_second_swing(double gap, string swing)
    {
        using var game = Fight.At(Fight.Tough);
        game.TapField();
        game.Wait(gap);
        game.TapField();

        Assert.Equal(swing, GameMgr.heroList[0].Node.Require<Skeleton>().Current);
    }

    [Fact]
    public void In_editor_mode_a_key_taps_when_it_is_let_go()
    {
        using var game = Fight.At(Fight.Tough, () => GameDriver.TakeQuest(QuestType.Tap));
        // This ordinary tap brings the quest count to 1 before the mode changes, so the 2 expected
        // at the end means that the key counted exactly once.
        game.TapField();
        Define.Set_IsEDITOR(true);

        var damage = Fight.DamageOf(() =>
        {
            game.PressKey(Key.D);
            game.Step(3);
        });

        Assert.Equal((HeroBundle.Get_TouchDamage(), 2), (damage, UserBundle.Get_QuestCount()));
    }
}
