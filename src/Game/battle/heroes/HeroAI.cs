/*
 * Picks a target for a crew hero each frame and fires its bullet whenever the delay has passed and
 * the last shot has ended. Delay and damage are worked out ahead of time by Set_DelayTime and
 * Set_Damage, which CharacterBaseData calls when its data changes, so AI_Update only reads the
 * results. The target field is kept between frames and is also cleared by HeroMgr when an enemy is
 * killed.
 */
namespace Tapward.Battle.Heroes;

/// <summary>Fires a crew hero's bullet at the nearest enemy. The player's own hero only shows effects.</summary>
public sealed partial class HeroAI : HeroBase
{
    private const float ShortestDelay = 0.3f;

    public float result_delayTime;
    public double resultDamage;
    public float timeTempFireBu;
    public BulletMgr? bullet;

    /// <summary>
    /// The timer starts at a fraction of the delay that depends on heroIdx: hero 3 with a delay of
    /// 1 starts at 1.11 % 1 = 0.11.
    /// </summary>
    public override void AI_Init()
    {
        Fx_Init();

        // A head start of its own for each hero turns the crew's volleys into a patter.
        timeTempFireBu = hData.heroIdx * 0.37f % hData.bullet_delayTime;
    }

    public override void AI_Update()
    {
        if (hData.IsOwnHero)
        {
            return;
        }

        var aim = Find_Target() ? target : null;
        Node.Yaw = float.Lerp(aim is null ? 0 : (aim.Position - Node.Position).ToYaw(), Node.Yaw, Time.Delta);
        if (aim is not null)
        {
            Fire_Bullet(aim);
        }
    }

    public void Set_DelayTime()
    {
        var basic = hData.bullet_delayTime;
        var haste = UserSkillHaveBundle.Get_IsHackSlash() ? UserSkillHaveBundle.Get_Controller_HackSlash(basic) : 0;
        var storm = HeroSkillHaveBundle.Get_Controller_StormAttack(hData.heroIdx, basic);
        // Both cuts are worked out from the basic delay, not from each other's result. With a
        // basic delay of 1, cuts of 0.2 and 0.6 leave 0.2, which is raised to 0.3.
        result_delayTime = MathF.Max(ShortestDelay, basic - haste - storm);
    }

    public void Set_Damage() => resultDamage = hData.IsOwnHero
        ? hData.bullet_damage + HeroBundle.Shout(hData.bullet_damage)
        : HeroBundle.Get_BoostedDamage(hData.heroIdx, hData.bullet_damage);

    public void Set_hData_SetData(double lv, double bulletDamage) => hData.SetDate(lv, bulletDamage);

    public int Get_hData_HeroIDX() => hData.heroIdx;

    public void Set_ani_SetRun() => ani.Ani_SetRun();

    public void Set_ani_SetIdle() => ani.Ani_SetIdle();

    public void Set_ActiveFalseBullet() => bullet?.Bullet_Reset();

    private bool Find_Target()
    {
        if (!InfoJ.Get_isWaveReady() || InfoJ.Get_isMove())
        {
            return false;
        }

        // A living target is kept even if another enemy comes nearer, so a hero doesn't switch in
        // mid-fight.
        if (target.IsAlive() && !target.Require<EnemyBase>().GetKilled())
        {
            return true;
        }

        target = null;
        var nearest = float.MaxValue;
        foreach (var enemy in GameMgr.enemyList)
        {
            var apart = Vector3.Abs(enemy.Position - Node.Position);
            // Distance is the sum of the X and Z gaps, with height ignored: gaps of 1 and 2 count
            // as 3. On a tie the later enemy in the list wins.
            if (apart.X + apart.Z <= nearest)
            {
                (target, nearest) = (enemy, apart.X + apart.Z);
            }
        }

        return target is not null;
    }

    private void Fire_Bullet(Node enemy)
    {
        // The delay is zero only until Set_DelayTime has run, since that never gives less than
        // ShortestDelay.
        if (result_delayTime == 0 || bullet is null)
        {
            return;
        }

        // The timer also runs while the bullet flies, so after a flight longer than the delay the
        // next shot follows at once. It stands still while there is no target.
        if (timeTempFireBu <= result_delayTime || bullet.Get_IsMove())
        {
            timeTempFireBu += Time.Delta;
            return;
        }

        timeTempFireBu = 0;
        // The boss bonus is taken from the unboosted bullet damage and added on top of
        // resultDamage.
        var bossBonus = GameMgr.IsBossFight ? HeroSkillHaveBundle.Get_Controller_GiantHunter(hData.bullet_damage) : 0;
        bullet.FireBullet_Target(enemy, GettarPos(enemy), hData.bullet_speed, resultDamage + bossBonus);
        Show_StartFX();
        ani.Ani_SetAttack();
        sMgr.Set_SoundKind(hData.attackType);
        sMgr.Play_Attack();
    }
}
