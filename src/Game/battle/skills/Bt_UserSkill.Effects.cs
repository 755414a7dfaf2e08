/*
 * Turns a press on a skill button into its effect, and takes that effect back later.
 * Bt_Event_UserSkill is the click handler: it checks that the press may count, puts the button in
 * its running step, then either strikes the pack at once or starts a timed bonus. SwitchBonus
 * serves both ends of a bonus: StartLastingEffect turns it on, and Update_Stap turns it off
 * through Set_ControllerInfo_Ready when the using time has run out.
 */
namespace Tapward.Battle.Skills;

// What each skill does when it starts and when it ends.
public sealed partial class Bt_UserSkill
{
    private const float ThunderSeconds = 1;

    private static readonly Vector3 BeyondPack = new(1.8f, 0, 8);

    public static List<HeroAI> Get_HeroList() => [.. GameMgr.heroList];

    /// <summary>
    /// The first entry of heroList is the one Get_HeroPos reads; the crew is whatever follows it.
    /// </summary>
    public static List<HeroAI> Get_CrewList() => [.. GameMgr.heroList.Skip(1)];

    public static Vector3 Get_HeroPos() => GameMgr.heroList[0].Node.LocalPosition;

    public void Bt_Event_UserSkill()
    {
        if (userSkillType is < UserSkill_Type.ThunderHit or > UserSkill_Type.CrazyMode)
        {
            Log.Error("<color=red>  Error 유저스킬 버튼 구분자 </color>");
            return;
        }

        var isThunder = userSkillType == UserSkill_Type.ThunderHit;
        // A thunder strike needs a pack to fall on, so it is refused on the move or with no
        // enemies; the lasting skills only have to be ready.
        if (!isAttack || (isThunder && (InfoJ.Get_isMove() || GameMgr.enemyList.Count == 0)))
        {
            return;
        }

        // Comes first, so that a second press finds isAttack false. The step becomes Running even
        // for a thunder strike, which has no using time: the next frame finds isUsingTime false
        // and moves on to the cool-down.
        Set_IsAttack(false);
        skipsCoolDown = false;
        UserSkillHaveBundle.Set_LimitTime(userSkillType);
        if (isThunder)
        {
            Strike();
        }
        else
        {
            StartLastingEffect();
        }

        btUI.Event_ShowUse();
        sMgr.Set_SoundKind(isThunder ? soundKind.FX_ThunderHit : soundKind.FX_Skill);
        sMgr.Play_FX();
    }

    /// <summary>Ends the skill's effect.</summary>
    public void Set_ControllerInfo_Ready() => SwitchBonus(false);

    private void Strike()
    {
        var damage = UserSkillHaveBundle.Get_Controller_ThunderHit();
        damage += RelicBundle.Get_Function_AddThunderHitDamage(damage);
        // The copy keeps the loop valid if a killing blow changes enemyList.
        foreach (var enemy in GameMgr.enemyList.ToList())
        {
            enemy.Require<EnemyHP>().Attacked(damage);
            tMgr.Show_HitPoint_ThunderHit(enemy.Position, damage, isCritical: false);
        }

        GameMgr.heroList[0].ani.Ani_SetAttack();
        GameMgr.heroList[0].Show_StartFX();
        EffectAt(BeyondPack).Destroy(ThunderSeconds);
    }

    private void StartLastingEffect()
    {
        if (userSkillType == UserSkill_Type.CrazyMode)
        {
            // Written before Set_UsingTime, which reads this value and adds the relic's extra
            // seconds.
            userSkillData.usingTime = UserSkillHaveBundle.Get_Controller_CrazyMode();
        }

        Set_UsingTime(true);
        SwitchBonus(true);
        var places = userSkillType switch
        {
            UserSkill_Type.FightingShout => Get_HeroList().Select(hero => hero.Node.Position),
            UserSkill_Type.GoldKing => [BeyondPack],
            UserSkill_Type.HackSlash => Get_CrewList().Select(hero => hero.Node.Position),
            UserSkill_Type.BladeSong => [Get_HeroPos()],
            _ => [],
        };
        foreach (var place in places)
        {
            Fading.Out(Fading.In(EffectAt(place)), usingTime);
        }
    }

    private Node EffectAt(Vector3 position) =>
        Resources.Instantiate(PathJ.UserSkill + userSkillType).Set(effect => effect.Position = position);

    private void SwitchBonus(bool isOn)
    {
        // Each case sets its flag first, so that the recalculations and labels after it run with
        // the new state. Thunder has no case, so ending it changes nothing.
        switch (userSkillType)
        {
            case UserSkill_Type.FightingShout:
                UserSkillHaveBundle.Set_IsFightingShout(isOn);
                GameMgr.heroList.ForEach(hero => hero.Set_Damage());
                HeroBundle.Set_TouchDamage();
                gUI_User.SetUI_StateAll();
                break;
            case UserSkill_Type.GoldKing:
                UserSkillHaveBundle.Set_IsGoldKing(isOn);
                gUI_User.SetUI_Coin();
                gUI_User.SetUI_WaveCoin();
                break;
            case UserSkill_Type.HackSlash:
                UserSkillHaveBundle.Set_IsHackSlash(isOn);
                GameMgr.heroList.ForEach(hero => hero.Set_DelayTime());
                HeroBundle.Set_CrewDPS();
                gUI_User.SetUI_DPS();
                break;
            case UserSkill_Type.BladeSong:
                UserSkillHaveBundle.Set_IsBladeSong(isOn);
                HeroBundle.Set_CriticalPer();
                HeroBundle.Set_CriticalAry();
                // Starts the critical count again from 0, together with the pattern set just
                // above.
                tMgr.Reset_TempTapCnt();
                gUI_User.SetUI_Critical();
                break;
            case UserSkill_Type.CrazyMode:
                UserSkillHaveBundle.Set_IsCrazyMode(isOn);
                break;
        }
    }
}
