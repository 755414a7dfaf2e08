/*
 * Plays staged fights and photographs them at chosen moments. Most stops call Begin, which starts
 * a battle with its fight, level and crew already arranged, then alternate waits, kills and clicks
 * with shots. The waits decide what a picture shows, since ShootAfter advances the game before it
 * shoots. Each game is disposed at the end of its scope, so no stop carries on from another's
 * battle.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Playtest.Touring.Stops;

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

    /// <summary>
    /// The first kill brings on the boss, which is shot after 1 s and given 4 s more before the
    /// taps. The second kill ends that fight without relying on the taps' damage.
    /// </summary>
    [Stop]
    public static void Boss(Photographer photo)
    {
        using var game = Begin(fight: 59, ownLevel: 8, crew: 1);
        game.WaitForPack();
        game.KillPack();
        photo.ShootAfter(game, "coming", 1);
        game.Wait(4);
        game.Click("Tab_Hero");
        Tap(game, 4);
        photo.Shoot();
        game.KillPack();
        photo.ShootAfter(game, "won", 0.7);
    }

    [Stop]
    public static void BossLost(Photographer photo)
    {
        using var game = Begin(fight: 250, ownLevel: 8, crew: 2);
        photo.ShootAfter(game, "hurry", 19);
        // The loss is awaited by its state and not by a fixed time, so the last picture follows it
        // by 0.8 s however long the fight took.
        game.WaitUntil(() => !InfoJ.Get_isWaveReady());
        photo.ShootAfter(game, seconds: 0.8);
    }

    [Stop]
    public static void FullCrew(Photographer photo)
    {
        using var game = Begin(fight: 1101, ownLevel: 480, crew: 19);
        // The stage is selected before its data is fetched and edited. Starting at 1101, the two
        // kills below lead up to 1103, so the edit has to be done before them.
        StageBundle.Set_StageData(1103);
        var squad = StageBundle.Get_StageData();
        // Fifteen enemies with indices 3, 12, 21 and so on to 129, so that the pack is varied.
        // Both arrays need the same length, one size for each enemy.
        squad.enemyIdx = [.. Enumerable.Range(0, 15).Select(slot => 3 + (9 * slot))];
        squad.enemySize = [.. Enumerable.Repeat(0.85f, 15)];
        for (var i = 0; i < 2; i++)
        {
            game.WaitForPack();
            game.KillPack();
        }

        game.Wait(4);
        game.Click("Tab_Hero");
        Tap(game, 8);
        photo.Shoot();
        // Three more taps move the fight on by at least 24 steps for a second view of the same
        // crowd.
        Tap(game, 3);
        photo.Shoot("later");
    }

    /// <summary>Heroes at the left edge speak, where the gift boxes stand.</summary>
    [Stop]
    public static void TalkAtTheEdge(Photographer photo)
    {
        using var game = Begin(fight: 402, ownLevel: 60, crew: 13);
        // Held so that the fight does not go on while the four heroes speak in turn.
        game.HoldBattle();
        game.Wait(2);
        foreach (var hero in (int[])[6, 8, 12, 11])
        {
            game.Get<HeroMgr>().Effect_HireTalk(HeroBundle.Get_HeroAllData(hero)!.posBody, hero);
            photo.ShootAfter(game, $"hero{hero}", 0.6);
        }
    }

    /// <summary>A boss comes as a hero speaks: a bubble in front stays, one behind the banner waits its turn.</summary>
    [Stop]
    public static void TalkUnderBanner(Photographer photo)
    {
        foreach (var (hero, view) in ((int, string)[])[(1, "front"), (4, "back")])
        {
            // A new game for each hero, so that both bubbles meet the banner at the same moment.
            // The talk starts straight after the kill, with no wait between, and is seen at 0.6 s
            // and again at 2 s.
            using var game = Begin(fight: 89, ownLevel: 8, crew: 6);
            game.WaitForPack();
            game.KillPack();
            game.Get<HeroMgr>().Effect_HireTalk(HeroBundle.Get_HeroAllData(hero)!.posBody, hero);
            photo.ShootAfter(game, view, 0.6);
            photo.ShootAfter(game, view + "-after", 1.4);
        }
    }

    [Stop]
    public static void Skills(Photographer photo)
    {
        using var game = Begin(fight: 702, ownLevel: 200, crew: 8, () =>
        {
            GameDriver.LearnSkills(5);
            GameDriver.OwnRelic(RelicType.AddCompoundInterestTapDamage, 1);
        });
        game.Wait(4);
        // Starts the skills that come after ThunderHit in the enum. ThunderHit is left for later,
        // as its picture has to be taken just 0.25 s after the click.
        foreach (var skill in Enum.GetValues<UserSkill_Type>().Where(skill => skill > UserSkill_Type.ThunderHit))
        {
            game.Click($"Skill_{skill}");
        }

        // Space stays down for the 2 s before the picture and must be released afterwards, or the
        // later shots would be taken with it still pressed.
        Input.Press(Finger.Space, default);
        photo.ShootAfter(game, "running", 2);
        Input.Release(Finger.Space, default);
        game.Wait(1);
        game.Click("Skill_ThunderHit");
        photo.ShootAfter(game, "thunder", 0.25);
        photo.ShootAfter(game, "cooling", 100);
    }

    [Stop]
    public static void Goblin(Photographer photo)
    {
        using var game = Begin(fight: 199, ownLevel: 12, crew: 0, () => GameDriver.StartTimeAttack(3725));
        WeekRankBundle.isSeason = true;
        game.Wait(4.5);
        game.Get<HeroMgr>().Effect_Talk();
        photo.ShootAfter(game);
        // The place is looked up after the shot's wait, so that the tap lands where the goblin is
        // now.
        game.Tap(game.PlaceOf(game.Get<GoblinAI>().Node));
        photo.ShootAfter(game, "tapped", 0.8);
    }

    [Stop]
    public static void Themes(Photographer photo)
    {
        using var game = Begin(fight: 402, ownLevel: 60, crew: 4);
        game.Wait(4);
        foreach (var theme in Enum.GetValues<BackThema>().Where(theme => theme != BackThema.Count))
        {
            game.Get<BackgroundMgr>().Set_BackTheme(theme);
            photo.ShootAfter(game, theme.ToString(), 1);
        }
    }

    /// <summary>
    /// The optional arrange runs last, so it can build on or override the fight, level and crew set
    /// before it.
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
    /// Spaces the taps 7 steps apart and leaves 3 steps after the last, so that its effect is under
    /// way in the picture. Four taps take at least 4 * 7 + 3 = 31 steps.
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
