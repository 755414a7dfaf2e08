/*
 * Builds a repeatable heavy load for measuring frames. Start passes ArrangeLateSave to the driver,
 * rewrites the stage data of the fights ahead, then adds this component to the scene and returns
 * once a full pack stands. From then on OnFrame taps and kills by frame count for as long as
 * IsTapping is set.
 */
namespace Tapward.Playtest.Benching;

/// <summary>The busiest scene: a late save, 20 heroes, packs of 15, the crew tab open and ten taps a second.</summary>
public sealed class BusyBattle : Component
{
    public const int FramesPerTap = App.StepsPerSecond / 10;

    private const int FirstFight = 1101;
    private const int PackSize = 15;
    private const int FramesPerKill = 12;

    public bool IsTapping { get; set; } = true;

    public static GameDriver Start(Func<Host, Host>? adjustHost = null)
    {
        var game = GameDriver.InBattle(gold: 1e30, ArrangeLateSave, adjustHost);
        for (var fight = FirstFight; fight < FirstFight + 1000; fight++)
        {
            StageBundle.Set_StageData(fight);
            var squad = StageBundle.Get_StageData();
            // Gives each slot its own enemy index, nine apart: fight 1101 leaves 3, so its pack
            // holds 4, 13, 22 and so on up to 130.
            squad.enemyIdx = [.. Enumerable.Range(0, PackSize).Select(slot => fight % 9 + 1 + (9 * slot))];
            squad.enemySize = [.. Enumerable.Repeat(0.85f, PackSize)];
        }

        Scene.Add(new Node(nameof(BusyBattle)).Having(new BusyBattle()));
        game.Click("Tab_Hero");
        game.WaitUntil(() => GameMgr.enemyList.Count == PackSize);
        return game;
    }

    public static void ArrangeLateSave()
    {
        GameDriver.StartAtFight(FirstFight);
        GameDriver.SetOwnLevel(300);
        GameDriver.HireCrew(19);
        GameDriver.LearnSkills(5);
        for (var slot = 0; slot < UserSaveData.weaponHaveCnt; slot++)
        {
            WeaponBaseBundle.Grant_WeaponData(WeaponBaseBundle.Get_WeaponBaseData().weapon[^(slot + 1)].weaponIdx);
        }
    }

    // Enemies fall by the clock, so that the load does not change with the balance of the tables.
    protected override void OnFrame()
    {
        if (IsTapping && Time.Frame % FramesPerTap == 0)
        {
            Input.Press(Finger.Left, Input.FieldAim);
            Input.Release(Finger.Left, Input.FieldAim);
        }

        // The hit equals the enemy's current health, and is skipped while the squad moves, the
        // wave is not ready or no enemy is left.
        if (IsTapping && Time.Frame % FramesPerKill == 0 && !InfoJ.Get_isMove() && InfoJ.Get_isWaveReady()
            && GameMgr.enemyList.FirstOrDefault()?.Get<EnemyHP>() is { } enemy)
        {
            enemy.Attacked(enemy.Get_Hp());
        }
    }
}
