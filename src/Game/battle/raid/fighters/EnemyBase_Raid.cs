/*
 * Adds the boss's own references and hooks to RaidFighter. OnStart connects and runs AI_Init
 * through the base, then calls Ani_Init and Hp_Init. OnFrame calls the three update hooks in a
 * fixed order, whether or not the fight is running.
 */
namespace Tapward.Battle.Raid;

/// <summary>The base of the raid boss's behaviour: finds its other components and runs the hooks in order.</summary>
public abstract class EnemyBase_Raid : RaidFighter
{
    public EnemyAI_Raid enemyAI = null!;
    public EnemyBaseData_Raid eData = null!;

    public override void Connection()
    {
        base.Connection();
        enemyAI ??= Node.Get<EnemyAI_Raid>()!;
        eData ??= Node.Get<EnemyBaseData_Raid>()!;
        (object? Found, string Name)[] needed =
        [
            (sMgr, nameof(sMgr)), (rMgr, nameof(rMgr)), (enemyAI, nameof(enemyAI)), (eData, nameof(eData)),
            (ani, nameof(ani)),
        ];
        // A missing component is logged by name and set-up goes on, so the first use of it fails
        // later.
        foreach (var (_, name) in needed.Where(reference => reference.Found is null))
        {
            Log.Error(ScenePaths.Missing(name));
        }
    }

    public virtual void AI_Update() { }

    public virtual void Ani_Init() { }

    public virtual void Ani_Update() { }

    public virtual void Hp_Init() { }

    public virtual void Hp_Update() { }

    protected override void OnStart()
    {
        // Goes first, so that the hooks below find their references set.
        base.OnStart();
        Ani_Init();
        Hp_Init();
    }

    protected override void OnFrame()
    {
        AI_Update();
        Ani_Update();
        Hp_Update();
    }
}
