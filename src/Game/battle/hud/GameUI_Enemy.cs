/*
 * Compares, once per frame, whether a boss is being fought with whether the countdown is visible,
 * and treats a difference as the start or end of a fight. Boss_Start notes the names of the pack
 * and opens the intro page; Boss_End looks for those names among the living and moves the wave on
 * or back. Boss_End has two callers: OnFrame when the fight is over, and BossTime when time is up.
 */
namespace Tapward.Battle.Hud;

/// <summary>Watches for boss fights: shows their countdown, and decides how they end.</summary>
public sealed class GameUI_Enemy : GameUIBace
{
    public readonly List<string> eBossNameAry = [];
    public BossTime bTime = null!;
    public Buff_FoxHandcuffs buffFox = null!;
    public bool isBossKill = true;
    public bool isSetBossData;
    public OptionBase.StageData? stageData;

    public static Node Template() => Kit.Part<GameUI_Enemy>(hud => Kit.Stack(
            BossTime.Template().Pin(Anchor.Top, 0, HudKit.SecondRow + GameUI_Stage.Height - 4)
                .Hidden().As(out hud.bTime),
            Buff_FoxHandcuffs.Template().Pin(Anchor.TopRight, HudKit.Edge, 244).As(out hud.buffFox))
        .Fill());

    public override void UI_Init()
    {
        bTime.Connetion();
        PlayMusic(soundKind.BGM_Battle);
    }

    public void Set_FoxBuff(double damage) => buffFox.Set_FoxBuff(damage);

    /// <summary>A win if none of the boss's pack is left, else a loss.</summary>
    public void Boss_End()
    {
        // Once lost, a fight stays lost until Boss_Start. After a timeout the pack may be gone by
        // the time OnFrame calls this again, and a plain assignment would then turn the loss into
        // a win.
        isBossKill &= !GameMgr.enemyList.Exists(enemy => eBossNameAry.Contains(enemy.Name));
        // The sounds are tied to the wave call returning true, so a refused change of wave stays
        // silent.
        if (isBossKill ? waveMgr.Go_Wave() : waveMgr.Return_Wave())
        {
            PlayMusic(soundKind.BGM_Battle, isBossKill ? soundKind.BackFX_BossTrue : soundKind.BackFX_BossFalse);
        }
    }

    protected override void OnFrame()
    {
        if (!waveMgr.HasBuiltPack)
        {
            return;
        }

        var isBossFight = GameMgr.IsBossFight;
        // The stage data is fetched once, ahead of the fight, and isSetBossData blocks a second
        // fetch. On that frame the start or end test is skipped and left to the next one.
        if (!isBossFight && !isSetBossData && UserBundle.Get_IsBoss(UserBundle.Get_DungeonIdx()))
        {
            SetUI_StageData();
        }
        else if (isBossFight != bTime.Node.ActiveSelf)
        {
            // The countdown's active state doubles as the memory of the last frame, so switching
            // it is what keeps the start or end from being handled twice. It takes the place of
            // the wave counter.
            bTime.Node.SetActive(isBossFight);
            gUI_Stage.aWave.Node.SetActive(!isBossFight);
            (isBossFight ? (Action)Boss_Start : Boss_End)();
        }
    }

    // The boss's squad is the one loaded last only while it waits.
    private void SetUI_StageData() => (isSetBossData, stageData) = (true, StageBundle.Get_StageData());

    private void Boss_Start()
    {
        isBossKill = true;
        eBossNameAry.Clear();
        eBossNameAry.AddRange(GameMgr.enemyList.Select(enemy => enemy.Name));
        // With an empty pack there is no intro, and the fetched data stays for a later start.
        if (eBossNameAry.Count > 0)
        {
            UserBundle.Set_IsReadyBoss(true);
            if (isSetBossData && stageData is not null)
            {
                pageMgr.PageOpen<Game_BossStart>(
                    new Game_BossStart.OptionData { bossAbout = stageData.squadAbout, bossHp = stageData.dungeonHp });
            }

            isSetBossData = false;
        }

        PlayMusic(soundKind.BGM_Boss, soundKind.BackFX_BossShow);
    }

    private void PlayMusic(soundKind music, soundKind? fanfare = null)
    {
        // The kind has to be set right before the play call it belongs to, so keep the two pairs
        // apart.
        sMgr.Set_SoundKind(music);
        sMgr.Play_Back();
        if (fanfare is { } kind)
        {
            sMgr.Set_SoundKind(kind);
            sMgr.Play_BackFX();
        }
    }
}
