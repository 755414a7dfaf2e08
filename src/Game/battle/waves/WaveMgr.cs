using static Tapward.Core.OptionBase;

namespace Tapward.Battle.Waves;

/// <summary>Runs the fights: builds each pack while the one before is fought, walks it in and swaps it in.</summary>
public sealed partial class WaveMgr : GameUIBace
{
    private const int EnemyNames = 100;
    private const int FightsPerTalk = 3;

    public static readonly Vector3 packSpeed = new(0, 0, -2);
    public static readonly Vector3 createPos_pMain = new(0, 0, 8);
    public static readonly Vector3 createPos_pSub = new(0, 0, 12);
    public static readonly Vector3 stopPos_pMain = new(0, 0, 4);
    public static readonly Vector3 diePos_pDie = new(0, 0, 4);

    /// <summary>The enemies of the waiting pack.</summary>
    public readonly List<Node> tempList = [];

    /// <summary>The gold of the pack that was built last.</summary>
    public double waveCoin;
    public bool isCreate = true;
    public Node packMain = null!;
    public Node packSub = null!;
    public Node packDie = null!;
    public double virtualIdx;

    /// <summary>Until then the fight counter names the fight to build, not the one behind it.</summary>
    public bool HasBuiltPack { get; private set; }

    private static double FightToBuild => Math.Max(1, UserBundle.Get_DungeonIdx());

    // The battle is not shown as it wakes, with nobody on the field, nor before the pictures of its first frame are
    // in: the pack and the pages that its start brings.
    public override void Res_Init() => Pictures.AwaitScene();

    public override void Wave_Init()
    {
        pageMgr.PageOpen<Game_Fade_End>();
        GameMgr.enemyList.Clear();
        LoadGoblins();
        LoadBossEffects();
        packMain = Scene.Add(new Node(nameof(packMain)));
        // Unseen, or a long weapon would poke in at the edge of the screen.
        packSub = Scene.Add(new Node(nameof(packSub)) { Alpha = 0 });
        packDie = Scene.Add(new Node(nameof(packDie)));
        InfoJ.Set_isWaveReady(true);
        InfoJ.Set_isMove(true);
        UserBundle.Set_IsReadyBoss(false);
        scenarioType = ScenarioType.None;
        PriceFirstFight();
        Check_Tutorial_Intro();
        OpenWaitingRewards();
        Pictures.AwaitScene();
    }

    public override void Wave_Update()
    {
        if (IsRewardWaiting)
        {
            // A reward can arrive during play, or lose its page to another one.
            if (!pageMgr.Get_IsOpen_Page())
            {
                OpenWaitingPayout();
            }

            return;
        }

        Check_Scenario();
        if (!ScenarioBundle.Get_isOpen() && InfoJ.Get_isWaveReady() && Create_Wave() && InfoJ.Get_isMove())
        {
            Enemy_Move();
        }
    }

    /// <summary>The field's theme as the scene wakes, and the one that the first fight brings.</summary>
    public static IEnumerable<BackThema> FirstThemes() =>
        new[] { InfoJ.Peek_BackTheme(0), InfoJ.Peek_BackTheme(FightToBuild - 1) }.Distinct();

    /// <summary>The first fight's enemies and the face that the HUD shows for them.</summary>
    public static IEnumerable<Node> FirstFight()
    {
        // It selects the squad just as the start of the scene does again.
        var squad = LoadSquad(FightToBuild);
        return EnemiesOf(FightToBuild, squad)
            .Select(enemy => FieldPrefabs.Load(PathJ.CharEnemy + enemy.Data.prefabName).Build())
            .Append(ResJ.Get_Enemy(squad.squadIdx).Build());
    }

    /// <summary>Answers whether a pack was there already; if not, brings the next one.</summary>
    public bool Create_Wave()
    {
        if (GameMgr.enemyList.Count > 0)
        {
            return true;
        }

        if (isCreate)
        {
            isCreate = false;
            Create_Enemy(FightToBuild);
            pageMgr.Get_BotBt().nMgr.SetUI_ShowBotArrowList();
            AnnounceStage();
        }
        else
        {
            Switch_Enemy(UserBundle.Get_DungeonIdx());
        }

        Create_Goblin();
        return false;
    }

    public void Plue_virtualIdx() => virtualIdx = (virtualIdx + 1) % EnemyNames;

    private static StageData LoadSquad(double fight)
    {
        StageBundle.Set_StageData(fight);
        return StageBundle.Get_StageData();
    }

    private static IEnumerable<(int Slot, EnemyData Data)> EnemiesOf(double fight, StageData squad)
    {
        foreach (var (slot, enemyIdx) in squad.enemyIdx.Index())
        {
            if (enemyIdx >= 0 && EnemyBundle.GetData(fight, squad, enemyIdx, squad.enemySize[slot]) is { } data)
            {
                yield return (slot, data);
            }
        }
    }

    // The tabs can be used while a page holds the first pack back, and they pay by the stage and the pack's gold.
    private void PriceFirstFight()
    {
        var fight = FightToBuild;
        UserBundle.Set_Stage(fight);
        InfoJ.Set_WaveCoin(EnemiesOf(fight, LoadSquad(fight)).Sum(enemy => enemy.Data.coin));
        gUI_User.SetUI_WaveCoin();
    }

    private void Create_Enemy(double fight)
    {
        UserBundle.Set_DungeonIdx(fight);
        var squad = EnterFight(fight);
        GameMgr.enemyList.AddRange(BuildPack(fight, squad, packMain, Tags.Enemy));
        Fading.In(packMain);
        ShowPack(fight, squad);
        Create_Sub(fight + 1);
        HasBuiltPack = true;
        loadMgr.gpgsMgr.GoogleSend_BoardScore_RollBack(UserBundle.Get_RollBackCount());
    }

    private void Switch_Enemy(double fight)
    {
        var squad = EnterFight(fight);
        loadMgr.fireMgr.SetProperty_stageclear_200(UserBundle.Get_Stage());
        if (WeekRankBundle.Get_IsAttackTime() && fight == WeekRankBundle.clearWave)
        {
            FinishTimeAttack();
        }

        // They keep their slots, not their places: a pack that never finished its walk would stop out of range.
        foreach (var enemy in tempList)
        {
            enemy.Tag = Tags.Enemy;
            enemy.SetParent(packMain);
            GameMgr.enemyList.Add(enemy);
        }

        ShowPack(fight, squad);
        loadMgr.gpgsMgr.GoogleSend_BoardScore_Stage((long)UserBundle.Get_Stage());
        if (fight % FightsPerTalk == 0)
        {
            heroMgr.Effect_Talk();
        }

        Create_Sub(fight + 1);
    }

    private void Create_Sub(double fight)
    {
        packSub.Position = createPos_pSub;
        tempList.Clear();
        tempList.AddRange(BuildPack(fight, LoadSquad(fight), packSub, Tags.WaitingEnemy));
        bMgr.Set_BackTheme(InfoJ.Get_BackTheme(fight - 2));
        GameMgr.heroList.ForEach(hero => hero.Set_ActiveFalseBullet());
        InfoJ.Set_isMove(true);
        UserBundle.Set_DungeonIdx(fight);
        GameDataManager.instance.SaveAll();
    }

    private StageData EnterFight(double fight)
    {
        packMain.Position = createPos_pMain;
        UserBundle.Set_Stage(fight);
        if (UserBundle.Set_HighStage())
        {
            pageMgr.PageOpen<Game_Notice>(new Game_Notice.OptionData { toastKind = ToastKind.HighStage });
        }

        return LoadSquad(fight);
    }

    private void ShowPack(double fight, StageData squad)
    {
        InfoJ.Set_WaveCoin(waveCoin);
        gUI_User.SetUI_WaveCoin();
        gUI_Stage.Set_StageUI(squad.squadIdx, squad.squadAbout);
        gUI_Stage.SetHp(fight, squad.dungeonHp);
    }

    private List<Node> BuildPack(double fight, StageData squad, Node pack, string tag)
    {
        List<Node> enemies = [];
        waveCoin = 0;
        foreach (var (tempPos, data) in EnemiesOf(fight, squad))
        {
            var enemy = Resources.Instantiate(PathJ.CharEnemy + data.prefabName, pack).Scaled(data.size);
            enemy.LocalPosition = TableMgr.instance.posEnemyBaseTable.GetRecord(tempPos)!.posBody;
            enemy.LocalYaw = 180;
            enemy.Tag = tag;
            enemy.Name = FormattableString.Invariant($"{virtualIdx}");
            Plue_virtualIdx();
            enemy.Having(new Ani(), new EnemyHP()).Add<EnemyBaseData>()
                .SetDate(data.enemyIdx, data.prefabName, data.monsterType, data.size, data.hp, data.coin);
            waveCoin += data.coin;
            enemies.Add(enemy);
        }

        return enemies;
    }

    private void FinishTimeAttack()
    {
        var playTime = TimeUtil.GetCurrentTimeSeconds() - UserBundle.Get_AttackTime_Start();
        loadMgr.netMgr.NetServer_HeroRankRegist(playTime);
        WeekRankBundle.Set_AttackClear();
        gUI_User.Set_IsTick_AttackTime(false);
    }

    // Into a new stage it is the heroes who run, and the enemies and the fallen pass by with the ground.
    private void Enemy_Move()
    {
        var heroesRun = UserBundle.Get_IsBoss_Game();
        if (packMain.Position.Z < stopPos_pMain.Z)
        {
            EndWalk(heroesRun);
            return;
        }

        var step = packSpeed * Time.Delta;
        packMain.Position += step;
        packSub.Position += step;
        if (heroesRun)
        {
            GameMgr.heroList.ForEach(hero => hero.Set_ani_SetRun());
            packDie.Position += step;
        }
        else
        {
            AnimatePacks(ani => ani.Ani_SetRun());
        }
    }

    private void EndWalk(bool heroesRan)
    {
        tMgr.Set_ActiveFalseAll();
        InfoJ.Set_isMove(false);
        GameMgr.heroList.ForEach(hero => hero.Set_ActiveFalseAll());
        if (heroesRan)
        {
            GameMgr.heroList.ForEach(hero => hero.Set_ani_SetIdle());
            packDie.Position = diePos_pDie;
        }
        else
        {
            AnimatePacks(ani => ani.Ani_SetIdle());
        }
    }

    private void AnimatePacks(Action<Ani> request)
    {
        foreach (var enemy in GameMgr.enemyList.Concat(tempList))
        {
            request(enemy.Require<Ani>());
        }
    }
}
