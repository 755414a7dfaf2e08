/*
 * Photographs the battle screen at chosen moments. Each stop starts a game of its own, arranged
 * before the battle begins, then waits, taps or kills until the wanted moment and shoots;
 * disposing the game ends the stop. The steps within a stop build on each other, so moving a wait
 * or a kill changes what later pictures show. Begin and Tap hold the set-up and the tapping that
 * several stops share.
 */
using Tapward.Playtest.Touring;
using static Tapward.Core.OptionBase.BackThema;

namespace Tapward.Playtest.Tour;

/// <summary>The field and its HUD, from the first fight to the busiest.</summary>
public static class BattleStops
{
    [Stop]
    public static void FirstFight(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.WaitForPack();
        game.Wait(1);
        Tap(game, 4);
        photo.Shoot();
    }

    [Stop]
    public static void Boss(Photographer photo)
    {
        // Starts one fight before the boss, so that killing this pack brings the boss on.
        using var game = Begin(fight: 59, ownLevel: 8, crew: 1);
        game.WaitForPack();
        game.KillPack();
        game.Wait(1);
        photo.Shoot("coming");
        game.Wait(4);
        game.Click("Tab_Hero");
        Tap(game, 4);
        photo.Shoot();
        game.KillPack();
        game.Wait(0.7);
        photo.Shoot("won");
    }

    [Stop]
    public static void BossLost(Photographer photo)
    {
        // Nothing taps in this stop, so the fight runs on until it is lost.
        using var game = Begin(fight: 250, ownLevel: 8, crew: 2);
        game.Wait(19);
        photo.Shoot("hurry");
        // Waits for the wave to end rather than for a fixed time, then a little longer for the
        // picture.
        game.WaitUntil(() => !InfoJ.Get_isWaveReady());
        game.Wait(0.8);
        photo.Shoot();
    }

    [Stop]
    public static void FullCrew(Photographer photo)
    {
        using var game = Begin(fight: 1101, ownLevel: 480, crew: 19);
        // Fills fight 1103, two ahead of the start, by editing the stage data in place after it
        // has been set.
        StageBundle.Set_StageData(1103);
        var squad = StageBundle.Get_StageData();
        // Fifteen enemies, with the indexes 3, 12, 21 and so on up to 129. The sizes below must be
        // as many.
        squad.enemyIdx = [.. Enumerable.Range(0, 15).Select(slot => 3 + (9 * slot))];
        squad.enemySize = [.. Enumerable.Repeat(0.85f, 15)];
        // Clears fights 1101 and 1102, so that the crowd laid out above comes next.
        for (var i = 0; i < 2; i++)
        {
            game.WaitForPack();
            game.KillPack();
        }

        game.Wait(4);
        game.Click("Tab_Hero");
        Tap(game, 8);
        photo.Shoot();
    }

    [Stop]
    public static void Skills(Photographer photo)
    {
        using var game = Begin(fight: 702, ownLevel: 200, crew: 8, () =>
        {
            GameDriver.LearnSkills(5);
            RelicBundle.Set_RelicHaveData((int)RelicType.AddCompoundInterestTapDamage, 1);
        });
        game.Wait(4);
        // Goes by the order of the enum: the skills after ThunderHit are started together, and
        // ThunderHit is kept for a picture of its own.
        foreach (var skill in Enum.GetValues<UserSkill_Type>().Where(skill => skill > UserSkill_Type.ThunderHit))
        {
            game.Click($"Skill_{skill}");
        }

        // Space is held down through the "running" picture and released before the thunder, so the
        // two views differ in more than the skill.
        Input.Press(Finger.Space, default);
        game.Wait(2);
        photo.Shoot("running");
        Input.Release(Finger.Space, default);
        game.Wait(1);
        game.Click("Skill_ThunderHit");
        game.Wait(0.25);
        photo.Shoot("thunder");
        // Continues the same game, so the view depends on the skills used above.
        game.Wait(100);
        photo.Shoot("cooling");
    }

    [Stop]
    public static void Goblin(Photographer photo)
    {
        using var game = Begin(fight: 199, ownLevel: 12, crew: 0, () => GameDriver.StartTimeAttack(3725));
        WeekRankBundle.isSeason = true;
        game.Wait(4.5);
        game.Get<HeroMgr>().Effect_Talk();
        game.Wait(0.5);
        photo.Shoot();
        // Finds the goblin's place on the screen from its collider at this moment, so the tap
        // lands wherever it has got to.
        game.Tap(game.Get<Camera>().ScreenBounds(game.Get<GoblinAI>().Node.Require<Collider>()).Center);
        game.Wait(0.8);
        photo.Shoot("tapped");
    }

    [Stop]
    public static void Themes(Photographer photo)
    {
        using var game = Begin(fight: 402, ownLevel: 60, crew: 4);
        game.Wait(4);
        // One game serves all the themes, with a second for each to settle. The enum name becomes
        // the picture's name.
        foreach (var theme in new[] { Lava, Sea, Halloween, Winter01 })
        {
            game.Get<BackgroundMgr>().Set_BackTheme(theme);
            game.Wait(1);
            photo.Shoot(theme.ToString());
        }
    }

    /// <summary>
    /// The extra arrangement runs last, so it can build on the fight, level and crew, or override
    /// them.
    /// </summary>
    private static GameDriver Begin(double fight, double ownLevel, int crew, Action? arrange = null) =>
        GameDriver.InBattle(gold: 48210, () =>
        {
            GameDriver.StartAtFight(fight);
            GameDriver.SetOwnLevel(ownLevel);
            GameDriver.HireCrew(crew);
            arrange?.Invoke();
        });

    /// <summary>
    /// Spaces the taps seven steps apart and ends with three more, so the last tap's effect is
    /// under way when the picture is taken. Four taps take 31 steps.
    /// </summary>
    private static void Tap(GameDriver game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.Step(7);
            game.TapField();
        }

        game.Step(3);
    }
}
