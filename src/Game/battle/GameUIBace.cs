/*
 * Gives the game scene's controllers their manager references and a fixed sequence of empty hooks
 * to override. Waking fills the references and then calls Res_Init; starting runs the UI, touch,
 * hero and wave hooks in that order; each frame runs Wave_Update before Controller_Update. A
 * subclass that overrides OnStart or OnFrame without calling the base, as GoblinAI does, gets none
 * of the hooks called there.
 */
using static Tapward.Shell.Framework.ScenePaths;

namespace Tapward.Battle;

/// <summary>The base of the game scene's controllers: finds the other managers and runs the hooks in order.</summary>
public class GameUIBace : Component
{
    public WaveMgr waveMgr = null!;
    public HeroMgr heroMgr = null!;
    public TouchMgr tMgr = null!;
    public BackgroundMgr bMgr = null!;
    public LoadMgr loadMgr = null!;
    public SoundMgr sMgr = null!;
    public CanvasMgr canMgr = null!;
    public PageManager pageMgr = null!;
    public GameUI_User gUI_User = null!;
    public GameUI_Enemy gUI_Enemy = null!;
    public GameUI_Stage gUI_Stage = null!;

    public void Connection()
    {
        Connect(ref waveMgr, Controller, MissingInGame(nameof(waveMgr)));
        Connect(ref heroMgr, Controller, MissingInGame(nameof(heroMgr)));
        Connect(ref tMgr, Controller, MissingInGame(nameof(tMgr)));
        Connect(ref bMgr, Background, MissingInGame(nameof(bMgr)));
        Connect(ref sMgr, Sound, Missing(nameof(sMgr)));
        Connect(ref loadMgr, Loader, Missing(nameof(loadMgr)));
        Connect(ref canMgr, ScenePaths.Canvas, Missing("") + nameof(canMgr));
        Connect(ref pageMgr, ScenePaths.PageManager, Missing(nameof(pageMgr)));
        Connect(ref gUI_User, UserHud, Missing(nameof(gUI_User)));
        Connect(ref gUI_Enemy, EnemyHud, Missing(nameof(gUI_Enemy)));
        Connect(ref gUI_Stage, StageHud, Missing(nameof(gUI_Stage)));
    }

    public virtual void Res_Init() { }

    public virtual void UI_Init() { }

    public virtual void Touch_Init() { }

    public virtual void Hero_Init() { }

    public virtual void Wave_Init() { }

    public virtual void Wave_Update() { }

    public virtual void Controller_Update() { }

    protected override void OnWake()
    {
        // The managers come first, so that an override of Res_Init can already use them.
        Connection();
        Res_Init();
    }

    protected override void OnStart()
    {
        UI_Init();
        Touch_Init();
        Hero_Init();
        Wave_Init();
    }

    protected override void OnFrame()
    {
        Wave_Update();
        Controller_Update();
    }

    /// <summary>
    /// Outside the InGame scene this gives null, so a controller that wakes elsewhere hands Connect
    /// no message for the wave, hero, touch and background managers.
    /// </summary>
    private static string? MissingInGame(string field) => IsIn(SceneLevel.InGame) ? Missing(field) : null;
}
