/*
 * Ends a boss fight in a win through Go_Wave or a loss through Return_Wave. Both start with
 * Settle, which clears the ready-boss flag, so the first call wins and another for the same fight
 * returns false without effects. Settle also closes the wave and starts DelayloadReadyCo, which
 * announces the stage after a pause and lets play go on.
 */
namespace Tapward.Battle.Waves;

// The two ends of a boss fight. Each answers whether it happened: a fight has only one.
public sealed partial class WaveMgr
{
    /// <summary>
    /// Serves as the result page's closeTime and as the wait in DelayloadReadyCo, so the stage is
    /// announced when the result page is due to close.
    /// </summary>
    private const float PauseSeconds = 2;
    private const float ChestSeconds = 1.5f;

    public static readonly Vector3 bossGiftBoxPos = new(1.5f, -0.7f, 6);
    public static readonly Vector3 errBossFalsePos = new(6, 5.5f, 0);

    public Template res_Gold = null!;
    public Template res_Silver = null!;
    public Template res_Bronze = null!;
    public Node effBossFalse = null!;

    public bool Go_Wave()
    {
        if (!Settle(ScenarioType.BossClear))
        {
            return false;
        }

        pageMgr.PageOpen<Game_BossTrue>(new Game_BossTrue.OptionData { closeTime = PauseSeconds });
        InfoJ.Set_isMove(false);
        Tally.Quest(QuestType.BossClear);
        Tally.Achievement(AchieveType.BossClear);
        loadMgr.tapjoyMgr.SetFiveRocks_Boss_BossClear();
        loadMgr.fireMgr.SetFirebase_Boss_BossClear();
        Create_BossGiftBox();
        return true;
    }

    public bool Return_Wave()
    {
        if (!Settle(ScenarioType.BossFalse))
        {
            return false;
        }

        pageMgr.PageOpen<Game_BossFalse>(new Game_BossFalse.OptionData { closeTime = PauseSeconds });
        Effect_BossFalse();
        loadMgr.tapjoyMgr.SetFiveRocks_Boss_BossFail();
        loadMgr.fireMgr.SetFirebase_Boss_BossFail();
        UserBundle.Lower_DungeonIdx_BossFail();
        foreach (var enemy in GameMgr.enemyList.Concat(tempList))
        {
            // Marks the enemy killed without going through Attacked, so no kill is reported to
            // heroMgr here, and later blows are ignored.
            enemy.Require<EnemyHP>().Set_IsKilled(true);
            Fading.Out(enemy);
        }

        // Cleared after the loop, because Concat reads both lists while it runs.
        GameMgr.enemyList.Clear();
        tempList.Clear();
        isCreate = true;
        return true;
    }

    public void Create_BossGiftBox()
    {
        var template = res_Bronze;
        // The cases are tried from the top: 0 gives gold, 1 and 2 give silver, and anything higher
        // gives bronze, the template already chosen.
        switch (Dice.Range(0, 10))
        {
            case 0:
                template = res_Gold;
                UserBundle.Set_GiftGold(UserBundle.Get_GiftGold() + 1);
                gUI_User.SetUI_GiftGold();
                break;
            case <= 2:
                template = res_Silver;
                UserBundle.Set_GiftSilver(UserBundle.Get_GiftSilver() + 1);
                gUI_User.SetUI_GiftSilver();
                break;
            default:
                UserBundle.Set_GiftBronze(UserBundle.Get_GiftBronze() + 1);
                gUI_User.SetUI_GiftBronze();
                break;
        }

        var chest = template.Instantiate();
        (chest.LocalPosition, chest.LocalYaw) = (bossGiftBoxPos, -35);
        // Only the model goes; the gift was counted above.
        chest.Destroy(ChestSeconds);
    }

    public void Effect_BossFalse() => effBossFalse.ReplayAt(errBossFalsePos);

    public IEnumerable<Wait> DelayloadReadyCo()
    {
        yield return Wait.Seconds(PauseSeconds);
        AnnounceStage();
        scenarioType = ScenarioType.None;
        InfoJ.Set_isMove(true);
        InfoJ.Set_isWaveReady(true);
    }

    private void LoadBossEffects()
    {
        res_Gold = FieldPrefabs.Load(PathJ.DropItem + "Drop_Chest_Gold");
        res_Silver = FieldPrefabs.Load(PathJ.DropItem + "Drop_Chest_Silver");
        res_Bronze = FieldPrefabs.Load(PathJ.DropItem + "Drop_Chest_Bronze");
        effBossFalse = FieldPrefabs.Pooled(PathJ.Effect + "BossFailed");
    }

    private bool Settle(ScenarioType outcome)
    {
        if (!UserBundle.Get_IsReadyBoss())
        {
            return false;
        }

        UserBundle.Set_IsReadyBoss(false);
        scenarioType = outcome;
        // Shuts out taps, since TouchMgr.OnFrame returns early until DelayloadReadyCo sets this
        // back to true.
        InfoJ.Set_isWaveReady(false);
        Run(DelayloadReadyCo());
        return true;
    }
}
