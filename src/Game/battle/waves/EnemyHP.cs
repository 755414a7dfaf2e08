/*
 * Takes blows off a copy of eData.hp and, at 0 or below, reports the kill once; isKilled turns
 * away later blows.
 */
namespace Tapward.Battle.Waves;

/// <summary>An enemy's hit points. Every kind of damage comes through here.</summary>
public sealed class EnemyHP : EnemyBase
{
    public double hp;

    public override void Hp_Init() => hp = eData.hp;

    public double Get_Hp() => hp;

    public void Attacked(double damage, bool isCritical = false)
    {
        if (isKilled)
        {
            return;
        }

        // Comes before the subtraction, so the HUD gets the hit points from before the blow.
        gUI_Stage.SetHp_Attack(damage, hp);
        hp -= damage;
        if (hp > 0)
        {
            ani.Ani_SetReact();
            return;
        }

        heroMgr.Kill(Node);
        Set_IsKilled(true);
        ani.Ani_SetDie();
        sMgr.Set_SoundKind(eData.monsterType);
        sMgr.Play_Voice_Enemy();
    }
}
