namespace Tapward.Battle.Raid;

/// <summary>What the components of the raid's hero and boss have in common.</summary>
public abstract class RaidFighter : Component
{
    public RaidMgr rMgr = null!;
    public SoundMgr sMgr = null!;
    public Ani ani = null!;
    public bool isKilled;

    public static Vector3 GettarPos(Node obj) => EnemyBase.GettarPos(obj);

    public virtual void Connection()
    {
        ani ??= Node.Get<Ani>()!;
        ScenePaths.Connect(ref sMgr, ScenePaths.Sound);
        ScenePaths.Connect(ref rMgr, ScenePaths.Raid);
    }

    /// <summary>Marks every component of the fighter, and lets later taps pass through it.</summary>
    public void Set_IsKilled(bool _isKilled)
    {
        foreach (var part in Node.GetAll<RaidFighter>())
        {
            part.isKilled = _isKilled;
        }

        Node.Get<Collider>()?.Enabled = false;
    }

    public bool GetKilled() => isKilled;

    public virtual void AI_Init() { }

    protected override void OnStart()
    {
        Connection();
        AI_Init();
    }
}
