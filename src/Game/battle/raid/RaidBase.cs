/*
 * Gives RaidMgr and GameUI_Raid their references and a common set-up order. On waking, Connection
 * fills the fields, then Res_Init, UI_Init and Character_Init run; UI_Start follows in OnStart.
 * The hooks are empty here, so a controller overrides just those it needs.
 */
using static Tapward.Shell.Framework.ScenePaths;

namespace Tapward.Battle.Raid;

/// <summary>The base of the raid scene's two controllers: finds the managers and runs the set-up hooks.</summary>
public abstract class RaidBase : Component
{
    public CanvasMgr canMgr = null!;
    public RaidMgr rMgr = null!;
    public SoundMgr sMgr = null!;
    public GameUI_Raid gUI_Raid = null!;
    public PageManager pageMgr = null!;

    public virtual void Res_Init() { }

    public virtual void UI_Init() { }

    public virtual void Character_Init() { }

    public virtual void UI_Start() { }

    public void Connection()
    {
        // In another scene the fields are left as they are.
        if (IsIn(SceneLevel.InRaid))
        {
            Connect(ref canMgr, ScenePaths.Canvas, "<color=red> Connection Error </color>canMgr");
            Connect(ref rMgr, ScenePaths.Raid, Missing(nameof(rMgr)));
            Connect(ref sMgr, Sound, Missing(nameof(sMgr)));
            Connect(ref gUI_Raid, RaidHud, Missing(nameof(gUI_Raid)));
            Connect(ref pageMgr, ScenePaths.PageManager, Missing(nameof(pageMgr)));
        }
    }

    protected override void OnWake()
    {
        // Must come first, since the hooks use the fields: RaidMgr.UI_Init already calls gUI_Raid.
        Connection();
        Res_Init();
        UI_Init();
        Character_Init();
    }

    protected override void OnStart() => UI_Start();
}
