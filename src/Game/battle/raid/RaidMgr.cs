namespace Tapward.Battle.Raid;

/// <summary>Runs a raid: builds its two fighters, keeps the boss's hit points, and starts and ends the fight.</summary>
public sealed class RaidMgr : RaidBase
{
    public readonly Vector3 kuroPos = new(2.42f, 0, 5.81f);
    public readonly Vector3 enemyPos = new(2.54f, 0, 10.55f);

    public OptionBase.RaidData raidData = null!;
    public OptionBase.StageData raidStage = null!;
    public KuroAI_Raid kuroAI = null!;
    public EnemyAI_Raid? enemyAI;
    public double curHp;
    public double maxHp;

    /// <summary>The fight is running: taps attack, the gauge moves and the clock counts down.</summary>
    public bool isReady;

    public override void Res_Init()
    {
        // The game scene builds the fight that the counter names, and that must be the one that was left.
        UserBundle.Lower_DungeonIdx();
        GameMgr.EndTimedBonuses();
        HeroBundle.Set_CombatValues();
        Init_IsReady();
        raidData = RaidBundle.Get_RaidData();
        raidStage = RaidBundle.Get_RaidStageData();
    }

    public override void UI_Init() => gUI_Raid.Init_AutoGage();

    public override void Character_Init()
    {
        Init_EnemyHp();
        Create_Enemy();
        Create_Hero();
        kuroAI.SetTarget(enemyAI);
    }

    public override void UI_Start()
    {
        pageMgr.PageOpen<Game_Fade_End>();
        Talk(TalkRaidType.TalkStart);
        sMgr.Set_SoundKind(soundKind.BGM_Boss);
        sMgr.Play_Back();
    }

    public void Init_EnemyHp()
    {
        curHp = maxHp = raidData.raidHp;
        gUI_Raid.Init_Hp();
        gUI_Raid.SetUI_Hp(curHp, maxHp);
    }

    /// <summary>The squad's first enemy is the boss. Without one the raid can only run out of time.</summary>
    public void Create_Enemy()
    {
        var slot = raidStage.enemyIdx.FindIndex(enemy => enemy > 0);
        if (slot >= 0 && TableMgr.instance.enemyBaseTable.GetRecord(raidStage.enemyIdx[slot]) is { } record)
        {
            var (index, size) = (raidStage.enemyIdx[slot], raidStage.enemySize[slot]);
            var boss = Place(PathJ.CharEnemy + record.prefabName, enemyPos, Tags.Enemy).Scaled(size);
            boss.Yaw = 180;
            boss.Add<Ani>();
            enemyAI = boss.Add<EnemyAI_Raid>();
            boss.Add<EnemyBaseData_Raid>().SetDate(index, record.prefabName, record.monsterType, size);
        }

        gUI_Raid.Set_StageUI(raidStage.squadIdx, raidStage.squadAbout);
    }

    public void Create_Hero()
    {
        var entry = HeroHireBundle.Get_HeroHireData().hero[0];
        var hero = Place(PathJ.CharHero + entry.prefabName, kuroPos, Tags.Hero);
        var data = hero.Add<KuroBaseData_Raid>();
        kuroAI = hero.Add<KuroAI_Raid>();
        hero.Add<Ani>();
        data.SetDate(entry);
    }

    public void Set_StartReady()
    {
        pageMgr.PageOpen<Game_RaidStart>(new Game_RaidStart.OptionData { notice = TextId.RaidStart.Text() });
        After(1, () =>
        {
            gUI_Raid.Init_IsSafe();
            gUI_Raid.Init_Time();
            Set_IsReady(true);
        });
    }

    public void Set_ClearReady()
    {
        // Booked before the talk, which a crash may cut short.
        gUI_Raid.BookWin();
        EndFight(TalkRaidType.TalkWin, soundKind.BackFX_BossTrue);
    }

    public void Set_FailReady() => EndFight(TalkRaidType.TalkFail, soundKind.BackFX_BossFalse);

    public double Get_CurHp() => curHp;

    public void SetHP_Attacked(double damage)
    {
        curHp = Math.Max(0, curHp - damage);
        gUI_Raid.SetUI_Hp(curHp, maxHp);
    }

    public void Kill(Node killed) => Set_ClearReady();

    public void SetUI_AutoGage(double cur, double max, bool isAuto) => gUI_Raid.SetUI_AutoGage(cur, max, isAuto);

    public bool Get_IsReady() => isReady;

    public void Set_IsReady(bool _isReady) => isReady = _isReady;

    public void Init_IsReady() => isReady = false;

    private static Node Place(string template, Vector3 position, string tag) =>
        Resources.Instantiate(template).Set(figure => (figure.LocalPosition, figure.Tag) = (position, tag));

    private void EndFight(TalkRaidType talk, soundKind fanfare)
    {
        Init_IsReady();

        // Left open, the question would offer to give up a fight that is over.
        if (pageMgr.Get_IsOpen_Page<Pop_Raid_GiveUp>() is { } question)
        {
            pageMgr.Page_Close(question.Node, isMask: false, isBtShow: false);
        }

        Talk(talk);
        sMgr.Set_SoundKind(fanfare);
        sMgr.Play_BackFX();
    }

    private void Talk(TalkRaidType type) => pageMgr.PageOpen<Page_TalkRaid>(
        new Page_TalkRaid.OptionData { rMgr = this, gUI_Raid = gUI_Raid, talkType = type },
        isMask: false,
        isBtShow: true);
}
