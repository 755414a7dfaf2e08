/*
 * Uses the player's active skills through their buttons in a running fight, and checks how long an
 * effect lasts and how its cool-down fares across a restart, a shop reset, a level-up and a change
 * of scene. The tests start from Skilled, while Button, Effect and Measure supply a skill's
 * button, its expected figures and its live reading. Measure taps, drags or clicks for some
 * skills, so taking a reading can itself hurt the pack.
 */
namespace Tapward.Tests.Battle;

public sealed class ActiveSkillTests
{
    [Theory]
    [InlineData(UserSkill_Type.ThunderHit)]
    [InlineData(UserSkill_Type.FightingShout)]
    [InlineData(UserSkill_Type.GoldKing)]
    [InlineData(UserSkill_Type.HackSlash)]
    [InlineData(UserSkill_Type.BladeSong)]
    [InlineData(UserSkill_Type.CrazyMode)]
    public void A_skill_works_for_its_time_and_cools_down_across_a_restart(UserSkill_Type type)
    {
        using var game = Skilled();
        var name = $"Skill_{type}";
        var (lasts, cools) = (Balance.Skill(type).usingTime, Balance.Skill(type).waitingTime);
        var (plain, boosted) = Effect(type);
        // Thunder strikes at once and leaves no effect to time: 100 for each enemy, so a pack of
        // three would lose 300.
        if (type == UserSkill_Type.ThunderHit)
        {
            Assert.Equal(100 * GameMgr.enemyList.Count, Fight.DamageOf(() => game.Click(name)));
        }
        else
        {
            game.Click(name);
            // Reads one second before the end, then 0.1 s after it.
            game.Wait(lasts - 1);
            Assert.Equal(boosted, Measure(game, type), tolerance: 1e-4);
            game.Wait(1.1);
            Assert.Equal(plain, Measure(game, type), tolerance: 1e-4);
        }

        // All but 20 s of the cool-down pass while the game is closed. Waiting for the pack uses
        // up a little more, so the button has to show between 10 and 19 seconds, and the click on
        // it must do nothing.
        game.Restart(away: TimeSpan.FromSeconds(cools - 20), crash: true);
        game.WaitForPack();
        game.Click(name);

        Assert.Matches(@"^00:1\d$", game.TextOf(name));
        Assert.Equal(plain, Measure(game, type), tolerance: 1e-4);
        game.Wait(20);
        Assert.True(Button(game, type).Get_IsAttack());
    }

    [Fact]
    public void Thunder_is_not_wasted_on_a_pack_that_is_still_walking()
    {
        using var game = Skilled();
        game.KillPack();

        game.Click("Skill_ThunderHit");

        Assert.True(Button(game, UserSkill_Type.ThunderHit).Get_IsAttack());
    }

    [Theory]
    [InlineData(-25)]
    [InlineData(10)]
    public void The_shops_reset_ends_a_cool_down_or_spares_the_one_to_come_but_only_once(double pastItsEnd)
    {
        using var game = Skilled();
        var (button, skill) = (Button(game, UserSkill_Type.GoldKing), Balance.Skill(UserSkill_Type.GoldKing));
        game.Click(button.Node);
        // With -25 the reset comes 25 s before the effect ends, so it spares the cool-down still
        // to come. With 10 it comes 10 s into the cool-down and ends it.
        game.Wait(skill.usingTime + pastItsEnd);

        game.Get<GameUI_User>().Set_Reset_WatingTime();

        // A level bought now finds no stored cool-down, and must not leave the effect on for good.
        game.Get<GameUI_User>().SetUI_UserSkill(button.userSkillData);
        game.Wait(26);
        Assert.Equal((true, false), (button.Get_IsAttack(), UserSkillHaveBundle.Get_IsGoldKing()));
        game.Click(button.Node);
        // The cool-down starts when the effect ends, so 10 s of it are gone. A reset that still
        // applied would leave nothing to count.
        game.Wait(skill.usingTime + 10);
        Assert.Equal(skill.waitingTime - 10, button.waitingTime, tolerance: 1);
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(-1, 0)]
    public void A_level_does_not_set_back_a_cool_down_that_ran_faster_than_the_clock(double unplayed, double left)
    {
        using var game = Skilled();
        var button = Button(game, UserSkill_Type.ThunderHit);
        Time.Scale = 2;
        game.Click(button.Node);
        // At double speed half the wait is enough. A cool-down of 600 s with 100 unplayed takes
        // 250 s here; measured by the clock it would still have 350 left, which the level-up must
        // not bring back.
        game.Wait((Balance.Skill(UserSkill_Type.ThunderHit).waitingTime - unplayed) / 2);

        game.Get<GameUI_User>().SetUI_UserSkill(button.userSkillData);
        game.Step(3);

        Assert.Equal(left, button.waitingTime, tolerance: 1);
        Assert.Equal(left == 0, button.Get_IsAttack());
    }

    [Fact]
    public void Running_skills_and_the_fox_bonus_do_not_outlive_their_scene()
    {
        using var game = Skilled();
        Balance.OwnRelicWorth(RelicType.AddCompoundInterestTapDamage, 0.002);
        game.Click("Skill_FightingShout");
        game.TapField(5);

        // With its cool-down reset, the new scene's button has no reason to end the effect.
        game.Get<GameUI_User>().Set_Reset_WatingTime();
        UserBundle.Lower_DungeonIdx();
        game.Get<CanvasMgr>().Goto_InGame();
        game.Step(2);
        game.WaitForPack();

        // The first tap of the new scene does 1 x 1.002. Counting the five earlier taps would make
        // it higher, and a shout still running would double it.
        Assert.Equal(1.002, Fight.DamageOf(() => game.TapField()));
    }

    private static GameDriver Skilled() => Fight.At(Fight.Tough, () => GameDriver.LearnSkills());

    private static Bt_UserSkill Button(GameDriver game, UserSkill_Type type) =>
        game.Find($"Skill_{type}").Require<Bt_UserSkill>();

    /// <summary>
    /// HackSlash is read as a delay, so its boosted figure is the smaller one. Thunder falls to the
    /// last arm, where 0 means that a click during the cool-down does no damage.
    /// </summary>
    private static (double Plain, double Boosted) Effect(UserSkill_Type type) => type switch
    {
        UserSkill_Type.FightingShout or UserSkill_Type.GoldKing => (1, 2),
        UserSkill_Type.HackSlash => (1, 0.9),
        UserSkill_Type.BladeSong => (0, 10),
        UserSkill_Type.CrazyMode => (1, 10),
        _ => (0, 0),
    };

    /// <summary>
    /// For CrazyMode the finger is held still for 10 frames, which gives one blow without the skill
    /// and ten with it.
    /// </summary>
    private static double Measure(GameDriver game, UserSkill_Type type) => type switch
    {
        UserSkill_Type.FightingShout => Fight.DamageOf(() => game.TapField()),
        UserSkill_Type.GoldKing => InfoJ.Get_WaveCoin_RealTimeUI() / InfoJ.Get_WaveCoin(),
        UserSkill_Type.HackSlash => GameMgr.heroList[0].result_delayTime,
        UserSkill_Type.BladeSong => HeroBundle.Get_CriticalPer(),
        UserSkill_Type.CrazyMode => Fight.DamageOf(() => game.Drag(Input.FieldAim, Input.FieldAim, frames: 10)),
        _ => Fight.DamageOf(() => game.Click("Skill_ThunderHit")),
    };
}
