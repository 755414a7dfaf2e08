namespace Tapward.Tests.Battle;

public sealed class ActiveSkillTests
{
    [Theory]
    [InlineData(UserSkill_Type.ThunderHit, 0, 300)]
    [InlineData(UserSkill_Type.FightingShout, 30, 600)]
    [InlineData(UserSkill_Type.GoldKing, 30, 600)]
    [InlineData(UserSkill_Type.HackSlash, 30, 300)]
    [InlineData(UserSkill_Type.BladeSong, 30, 600)]
    [InlineData(UserSkill_Type.CrazyMode, 30, 1200)]
    public void A_skill_works_for_its_time_and_cools_down_across_a_restart(UserSkill_Type type, int lasts, int cools)
    {
        using var game = Skilled();
        var name = $"Skill_{type}";
        var (plain, boosted) = Effect(type);
        if (type == UserSkill_Type.ThunderHit)
        {
            Assert.Equal(100 * GameMgr.enemyList.Count, Fight.DamageOf(() => game.Click(name)));
        }
        else
        {
            game.Click(name);
            game.Wait(lasts - 1);
            Assert.Equal(boosted, Measure(game, type), tolerance: 1e-4);
            game.Wait(1.1);
            Assert.Equal(plain, Measure(game, type), tolerance: 1e-4);
        }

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
    [InlineData(5)]
    [InlineData(40)]
    public void The_shops_reset_ends_a_cool_down_or_spares_the_one_to_come_but_only_once(double after)
    {
        using var game = Skilled();
        var button = Button(game, UserSkill_Type.GoldKing);
        game.Click(button.Node);
        game.Wait(after);

        game.Get<GameUI_User>().Set_Reset_WatingTime();

        // A level bought now finds no stored cool-down, and must not leave the effect on for good.
        game.Get<GameUI_User>().SetUI_UserSkill(button.userSkillData);
        game.Wait(26);
        Assert.Equal((true, false), (button.Get_IsAttack(), UserSkillHaveBundle.Get_IsGoldKing()));
        game.Click(button.Node);
        game.Wait(40);
        Assert.Equal(590, button.waitingTime, tolerance: 1);
    }

    [Theory]
    [InlineData(200, 100)]
    [InlineData(301, 0)]
    public void A_level_does_not_set_back_a_cool_down_that_ran_faster_than_the_clock(double played, double left)
    {
        using var game = Skilled();
        var button = Button(game, UserSkill_Type.ThunderHit);
        Time.Scale = 2;
        game.Click(button.Node);
        game.Wait(played / 2);

        game.Get<GameUI_User>().SetUI_UserSkill(button.userSkillData);
        game.Step(3);

        Assert.Equal(left, button.waitingTime, tolerance: 1);
        Assert.Equal(left == 0, button.Get_IsAttack());
    }

    [Fact]
    public void Running_skills_and_the_fox_bonus_do_not_outlive_their_scene()
    {
        using var game = Skilled(() => GameDriver.OwnRelic(RelicType.AddCompoundInterestTapDamage, 20));
        game.Click("Skill_FightingShout");
        game.TapField(5);

        // With its cool-down reset, the new scene's button has no reason to end the effect.
        game.Get<GameUI_User>().Set_Reset_WatingTime();
        UserBundle.Lower_DungeonIdx();
        game.Get<CanvasMgr>().Goto_InGame();
        game.Step(2);
        game.WaitForPack();

        Assert.Equal(1.002, Fight.DamageOf(() => game.TapField()));
    }

    private static GameDriver Skilled(Action? arrange = null) => Fight.At(Fight.Tough, () =>
    {
        GameDriver.LearnSkills();
        arrange?.Invoke();
    });

    private static Bt_UserSkill Button(GameDriver game, UserSkill_Type type) =>
        game.Find($"Skill_{type}").Require<Bt_UserSkill>();

    private static (double Plain, double Boosted) Effect(UserSkill_Type type) => type switch
    {
        UserSkill_Type.FightingShout or UserSkill_Type.GoldKing => (1, 2),
        UserSkill_Type.HackSlash => (1, 0.9),
        UserSkill_Type.BladeSong => (0, 10),
        UserSkill_Type.CrazyMode => (1, 10),
        _ => (0, 0),
    };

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
