/*
 * Finds the game scene's managers and HUD parts for the classes built on it, as soon as they wake.
 * A subclass that overrides OnWake has to call base.OnWake to get these fields, as TouchMgr does.
 */
using static Tapward.Shell.Framework.ScenePaths;

namespace Tapward.Battle.Taps;

/// <summary>The base of what reacts to the player's presses in the game scene.</summary>
public class TouchBace : Component
{
    public WaveMgr waveMgr = null!;
    public TouchMgr tMgr = null!;
    public BackgroundMgr bMgr = null!;
    public LoadMgr loadMgr = null!;
    public SoundMgr sMgr = null!;
    public GameUI_User gUI_User = null!;
    public GameUI_Enemy gUI_Enemy = null!;
    public PageManager pageMgr = null!;

    public void Connection()
    {
        // In other scenes the fields are left as they are.
        if (!IsIn(SceneLevel.InGame))
        {
            return;
        }

        Connect(ref waveMgr, Controller);
        Connect(ref tMgr, Controller);
        Connect(ref bMgr, Background);
        Connect(ref loadMgr, Loader);
        Connect(ref sMgr, Sound);
        Connect(ref gUI_User, UserHud);
        Connect(ref gUI_Enemy, EnemyHud);
        Connect(ref pageMgr, ScenePaths.PageManager, Missing(nameof(pageMgr)));
    }

    protected override void OnWake() => Connection();
}
