/*
 * Gives an enemy's components their references and a fixed order of hooks: OnStart connects and
 * then runs the three Init hooks, and OnFrame runs the three Update hooks. Subclasses override the
 * hooks they need and can count on the references having been looked up first.
 */
using static Tapward.Shell.Framework.ScenePaths;

namespace Tapward.Battle.Waves;

/// <summary>The base of an enemy's components: finds the managers and runs the hooks in order.</summary>
public class EnemyBase : Component
{
    public HeroMgr heroMgr = null!;
    public SoundMgr sMgr = null!;
    public GameUI_User gUI_User = null!;
    public GameUI_Stage gUI_Stage = null!;
    public EnemyHP enemyHp = null!;
    public EnemyBaseData eData = null!;
    public Ani ani = null!;
    public bool isKilled;

    /// <summary>The point that bullets aim at.</summary>
    public static Vector3 GettarPos(Node target) => target.Position with { Y = 0.5f };

    public void Connection()
    {
        Connect(ref heroMgr, Controller, Missing(nameof(heroMgr)));
        Connect(ref gUI_User, UserHud, Missing(nameof(gUI_User)));
        Connect(ref gUI_Stage, StageHud, Missing(nameof(gUI_Stage)));
        Connect(ref sMgr, Sound, Missing(nameof(sMgr)) + nameof(sMgr));
        // The ??= keeps a reference that is already set.
        enemyHp ??= Node.Get<EnemyHP>()!;
        eData ??= Node.Get<EnemyBaseData>()!;
        ani ??= Node.Get<Ani>()!;
    }

    /// <summary>
    /// Each component on the node has its own isKilled, so the flag is also passed to EnemyHP,
    /// whose Attacked goes by it to ignore blows.
    /// </summary>
    public void Set_IsKilled(bool _isKilled)
    {
        isKilled = _isKilled;
        enemyHp?.isKilled = _isKilled;
        Node.Get<Collider>()?.Enabled = false;
    }

    public bool GetKilled() => isKilled;

    public virtual void AI_Init() { }

    public virtual void AI_Update() { }

    public virtual void Ani_Init() { }

    public virtual void Ani_Update() { }

    public virtual void Hp_Init() { }

    public virtual void Hp_Update() { }

    protected override void OnStart()
    {
        // Must come first: EnemyHP's Hp_Init reads eData.
        Connection();
        AI_Init();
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
