/*
 * Reads touches, or pointer and keys in the editor, and turns them into blows. RayCheck tries the
 * goblin first and then RayCheck_Press, which needs an enemy or the floor under the point; SetHit
 * then takes the first enemy, and Attack works out the damage. The point decides where touchFX
 * plays, not which enemy is hit. Crazy mode goes to RayCheck_Press directly, so a held finger can
 * strike frame after frame.
 */
namespace Tapward.Battle.Taps;

/// <summary>Turns taps on the field into blows on the first enemy of the pack.</summary>
public sealed partial class TouchMgr : TouchBace
{
    private const int TapsPerFrame = 3;

    public Camera gameCam = null!;
    public bool down;
    public int multiTouchCnt_Began;
    public Node? target;
    public Node touchFX = null!;

    private readonly CriticalCycle criticalCycle = new();

    public void Reset_TempTapCnt() => criticalCycle.Reset();

    protected override void OnWake()
    {
        base.OnWake();
        Init_TouchFX();
        Init_HitPoint();
    }

    protected override void OnFrame()
    {
        if (ScenarioBundle.Get_isOpen() || !InfoJ.Get_isWaveReady())
        {
            return;
        }

        if (Define.Get_IsEDITOR())
        {
            ReadEditorInput();
        }
        else if (Input.Touches.Count > 0)
        {
            ReadTouches(Input.Touches.Where(touch => !touch.IsOverUi));
        }
    }

    private static void CountTaps(int count)
    {
        Tally.Quest(QuestType.Tap, count);
        Tally.Achievement(AchieveType.Tap, count);
    }

    private void Init_TouchFX() => touchFX = FieldPrefabs.Pooled(PathJ.UserSkill + nameof(UserSkill_Type.CrazyMode));

    private void ReadTouches(IEnumerable<Touch> touches)
    {
        if (UserSkillHaveBundle.Get_IsCrazyMode())
        {
            // The last touch alone strikes, whether or not it has just begun, and these blows are
            // not counted as taps.
            foreach (var touch in touches.TakeLast(1))
            {
                RayCheck_Press(touch.Position);
            }

            return;
        }

        multiTouchCnt_Began = 0;
        foreach (var touch in touches)
        {
            // The limit is tested before RayCheck, so a fourth tap in one frame strikes nothing.
            // With five new touches on the floor, three strike and CountTaps gets 3.
            if (touch.Began && multiTouchCnt_Began < TapsPerFrame && RayCheck(touch.Position))
            {
                multiTouchCnt_Began++;
            }
        }

        if (multiTouchCnt_Began > 0)
        {
            CountTaps(multiTouchCnt_Began);
        }
    }

    private void ReadEditorInput()
    {
        if (Input.IsHeld(Key.Q))
        {
            SetHit(Vector3.Zero);
        }

        var downTemp = down;
        down = Input.IsHeld(Key.D) || Input.WasPressed(Key.D)
            || Input.Touches.Any(touch => touch is { Finger: Finger.Left, IsOverUi: false });
        // The blow falls on release: down holds this frame's state and downTemp the last one's.
        if (downTemp && !down)
        {
            RayCheck(Input.Pointer);
            CountTaps(1);
        }
        else if (downTemp && UserSkillHaveBundle.Get_IsCrazyMode())
        {
            RayCheck_Press(Input.Pointer);
        }
    }

    /// <summary>Answers whether the tap counts.</summary>
    private bool RayCheck(Vector2 screen)
    {
        // The goblin runs behind the pack, which must not shield it.
        if (!pageMgr.Get_isPageOpen() && IsOnGoblin(screen))
        {
            waveMgr.Hit_Goblin();
            return true;
        }

        return RayCheck_Press(screen);
    }

    /// <summary>
    /// True means that the point met an enemy or the floor; the tap still counts when SetHit finds
    /// nothing to strike.
    /// </summary>
    private bool RayCheck_Press(Vector2 screen)
    {
        if (pageMgr.Get_isPageOpen() || gameCam.Pick(screen) is not { Node.Tag: Tags.Enemy or Tags.Floor } hit)
        {
            return false;
        }

        SetHit(hit.Point);
        return true;
    }

    /// <summary>
    /// IsAlive comes first, as there may be no goblin.
    /// </summary>
    private bool IsOnGoblin(Vector2 screen) =>
        waveMgr.goblin.IsAlive() && gameCam.ScreenBounds(waveMgr.goblin.Require<Collider>()).Contains(screen);

    private void SetHit(Vector3 point)
    {
        if (InfoJ.Get_isMove() || Find_Target() is not { } enemy)
        {
            return;
        }

        Attack(enemy);
        HeroBundle.Get_MyHero_Ani<Ani>()?.Ani_SetCombo();
        HeroBundle.Get_MyHero_AI<HeroAI>()?.Show_StartFX();
        touchFX.ReplayAt(point);
    }

    private EnemyHP? Find_Target()
    {
        // Kept in a field because Show_HitPoint needs the node after the blow, when a kill may
        // have taken it off enemyList.
        target = GameMgr.enemyList.FirstOrDefault();
        return target?.Get<EnemyHP>();
    }

    private void Attack(EnemyHP enemy)
    {
        var tapDamage = HeroBundle.Get_TouchDamage();
        // Moves the cycle on by one, so it must be called once per blow.
        var isCritical = criticalCycle.IsCritical();
        var damage = isCritical ? HeroBundle.Get_CriticalDamage() : tapDamage;
        if (isCritical)
        {
            sMgr.Play_TapCri();
        }
        else
        {
            sMgr.Play_Tap();
        }

        if (GameMgr.IsBossFight)
        {
            damage += HeroSkillHaveBundle.Get_Controller_GiantHunter(tapDamage);
        }

        // Both bonuses are worked out from the plain tap damage, even for a critical blow. With
        // tap 100, critical 300, a boss bonus of 20 and a fox bonus of 10, the enemy takes 330.
        var foxBonus = RelicBundle.Get_Function_AddCompoundInterestTapDamage(tapDamage);
        gUI_Enemy.Set_FoxBuff(foxBonus);
        enemy.Attacked(damage + foxBonus, isCritical);
        Show_HitPoint(damage + foxBonus, isCritical);
    }
}
