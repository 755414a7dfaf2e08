namespace Tapward.Battle.Raid;

/// <summary>Takes the hero's blows out of the raid's hit points.</summary>
public sealed class EnemyAI_Raid : EnemyBase_Raid
{
    // A figure this large would strobe if it flashed white at every blow.
    private const double SecondsBetweenFlinches = 0.4;

    public double hp;

    private double nextFlinch;

    public void Attacked(double damage, bool isCritical)
    {
        if (isKilled)
        {
            return;
        }

        hp = rMgr.Get_CurHp() - damage;
        if (hp <= 0)
        {
            rMgr.Kill(Node);
            Set_IsKilled(true);
            ani.Ani_SetDie();
            sMgr.Set_SoundKind(eData.monsterType);
            sMgr.Play_Voice_Enemy();
        }
        else if (Time.Now >= nextFlinch)
        {
            nextFlinch = Time.Now + SecondsBetweenFlinches;
            ani.Ani_SetReact();
        }

        rMgr.SetHP_Attacked(damage);
    }
}
