/*
 * Finds the raid scene's managers on waking and keeps them in fields for its subclasses. Options
 * arrive through Set_Option, which stores them and calls OnOption. The class does not derive from
 * PageBase, so its screens need the Set_Option declared here.
 */
using static Tapward.Shell.Framework.ScenePaths;

namespace Tapward.Shell.Framework;

/// <summary>A page base of its own for screens that exist only in the raid scene.</summary>
public class PageBase_Raid : Component
{
    public CanvasMgr canMgr = null!;
    public RaidMgr rMgr = null!;
    public SoundMgr sMgr = null!;
    public GameUI_Raid gUI_Raid = null!;
    public PageManager pageMgr = null!;
    public Spine_Popup? sPop;
    public object? option;

    public static void Set_Option(Node _obj, object? _opt)
    {
        var page = _obj.Require<PageBase_Raid>();
        // Stored before the call, because OnOption takes no argument and has to read the field.
        page.option = _opt;
        page.Call_OnOption();
    }

    public virtual void OnOption() { }

    public void Call_OnOption() => OnOption();

    public void Connection()
    {
        // A popup already found is kept; a node without one leaves this null, and no error is
        // logged.
        sPop ??= Node.Get<Spine_Popup>();
        Connect(ref canMgr, ScenePaths.Canvas, "<color=red> Connection Error </color>canMgr");
        Connect(ref rMgr, Raid, Missing(nameof(rMgr)));
        Connect(ref sMgr, Sound, Missing(nameof(sMgr)));
        Connect(ref gUI_Raid, RaidHud, Missing(nameof(gUI_Raid)));
        Connect(ref pageMgr, ScenePaths.PageManager, Missing(nameof(pageMgr)));
    }

    public void ReConnection() => Connection();

    protected override void OnWake() => Connection();
}
