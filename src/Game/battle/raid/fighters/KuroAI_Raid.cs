/*
 * Reads the touches of each frame while RaidMgr is ready, and turns those that hit the boss or the
 * floor into attacks. The path runs from Update_Device through RayCheck and SetHit to Attack,
 * which deals the damage and shows it. Taps also raise autoCnt, which Update_AutoTap drains and
 * uses to switch isAutoTime, the mode in which a held finger attacks.
 */
namespace Tapward.Battle.Raid;

/// <summary>Turns taps into blows on the boss. Quick taps fill a gauge; while it drains, holding will do.</summary>
public sealed partial class KuroAI_Raid : KuroBase_Raid
{
    public const int autoMax = 1000;
    public const int addTapPoint = 20;
    public const int del_atNomal = 10;
    public const int del_atAutoTime = 30;

    private const int TapsPerFrame = 2;
    private const float TickSeconds = 0.1f;

    public EnemyAI_Raid? enemyAI;
    public Camera gameCam = null!;
    public int multiTouchCnt;
    public int autoCnt;
    public bool isAutoTime;
    public float tempTime;
    public double damage;

    private readonly CriticalCycle criticalCycle = new();

    public override void AI_Init()
    {
        ScenePaths.Connect(ref gameCam, InRaidScene.CameraPath);
        CreateSp_Start();
        CreateFX_Start();
        Init_TouchFX();
        Init_HitPoint();
    }

    public void SetTarget(EnemyAI_Raid? boss) => enemyAI = boss;

    public void Update_Device()
    {
        multiTouchCnt = 0;
        if (isAutoTime)
        {
            // The last touch attacks on every frame it is held. Nothing is added to the gauge in
            // this mode, so it can only drain.
            if (Input.Touches is [.., var last])
            {
                RayCheck(last.Position);
            }

            return;
        }

        foreach (var touch in Input.Touches.Where(touch => touch.Began).Take(TapsPerFrame))
        {
            multiTouchCnt++;
            RayCheck(touch.Position);
        }

        // Taps count even if they hit nothing. Two in a frame add 40, and the total stops at
        // autoMax.
        autoCnt = Math.Min(autoMax, autoCnt + (multiTouchCnt * addTapPoint));
    }

    public void Update_AutoTap()
    {
        // The mode starts at 1000 and lasts until the gauge is empty. After the first step it
        // stands at 970, below the start, and the second condition keeps the mode on. At 30 a step
        // it takes 34 steps to reach 0.
        isAutoTime = autoCnt >= autoMax || (isAutoTime && autoCnt > 0);
        if (tempTime > TickSeconds)
        {
            tempTime = 0;
            autoCnt = Math.Max(0, autoCnt - (isAutoTime ? del_atAutoTime : del_atNomal));
            rMgr.SetUI_AutoGage(autoCnt, autoMax, isAutoTime);
        }
        else
        {
            tempTime += Time.Delta;
        }
    }

    public void RayCheck(Vector2 screen)
    {
        if (gameCam.Pick(screen) is { Node.Tag: Tags.Enemy or Tags.Floor } hit)
        {
            SetHit(hit.Point);
        }
    }

    public void SetHit(Vector3 point)
    {
        Attack();
        Swing();
        Show_TouchFX(point);
    }

    public void Attack()
    {
        var isCritical = IsCritical();
        damage = isCritical ? HeroBundle.Get_CriticalDamage() : HeroBundle.Get_TouchDamage();
        (isCritical ? (Action)sMgr.Play_TapCri : sMgr.Play_Tap)();
        // With no boss the sound and swing still play. A second tap in the frame of the killing
        // blow is ignored by Attacked.
        enemyAI?.Attacked(damage, isCritical);
        Show_HitPoint(damage, isCritical);
    }

    public bool IsCritical() => criticalCycle.IsCritical();

    protected override void OnFrame()
    {
        if (rMgr.Get_IsReady())
        {
            // Touches come before the gauge, so the tap that fills it starts the mode in the same
            // frame.
            Update_Device();
            Update_AutoTap();
        }
    }
}
