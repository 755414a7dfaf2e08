/*
 * Gives hero components shared references to one another and a fixed order of hooks. OnStart runs
 * the data, health and AI set-up in that order, while OnFrame updates the AI before health.
 * Subclasses override only the hooks they need.
 */
namespace Tapward.Battle.Heroes;

/// <summary>The base of a hero's components: finds the others and runs the hooks in order.</summary>
public class HeroBase : Component
{
    public HeroAI heroAI = null!;
    public CharacterBaseData hData = null!;
    public Ani ani = null!;
    public SoundMgr sMgr = null!;
    public FxCanvas fxCanvas = null!;
    public Node? target;
    public bool isKilled;

    public static Vector3 GettarPos(Node obj) => EnemyBase.GettarPos(obj);

    /// <summary>
    /// Needs the sibling components to be on the node already. References that are already set are
    /// kept.
    /// </summary>
    public void Connection()
    {
        hData ??= Node.Get<CharacterBaseData>()!;
        heroAI ??= Node.Get<HeroAI>()!;
        ani ??= Node.Get<Ani>()!;
        ScenePaths.Connect(ref sMgr, ScenePaths.Sound);
        ScenePaths.Connect(ref fxCanvas, nameof(FxCanvas));
    }

    public void Set_IsKilled(bool _isKilled)
    {
        // Each component has its own isKilled, but GetKilled reads the one on HeroAI, so both are
        // written.
        isKilled = heroAI.isKilled = _isKilled;
        Node.Get<Collider>()?.Enabled = false;
    }

    public bool GetKilled() => heroAI.isKilled;

    public virtual void Data_Init() { }

    public virtual void Data_Update() { }

    public virtual void Hp_Init() { }

    public virtual void Hp_Update() { }

    public virtual void AI_Init() { }

    public virtual void AI_Update() { }

    protected override void OnStart()
    {
        Data_Init();
        Hp_Init();
        AI_Init();
    }

    protected override void OnFrame()
    {
        Data_Update();
        AI_Update();
        Hp_Update();
    }
}
