/*
 * Builds a scene's UI tree and runs it. On waking it reads the level from the scene's name, shows
 * that level's panel and then activates the page manager. The Goto methods load a scene by the
 * name of its SceneLevel value, so enum names and scene names must agree.
 */
namespace Tapward.Shell.Framework;

/// <summary>A scene's canvas: shows its panel, wakes its page manager and switches to other scenes.</summary>
public sealed class CanvasMgr : Component
{
    /// <summary>By <see cref="SceneLevel"/>; a scene fills only its own entry.</summary>
    public Node?[] canvasPanelAry = [];
    /// <summary>
    /// Taken from the scene's name on waking; a Goto overwrites it just before the load.
    /// </summary>
    public SceneLevel sceneLevel;
    public Node? pMgr;

    /// <summary>The "UI" root of a scene: its panel, and the page manager over it.</summary>
    public static Node Template(SceneLevel scene, Node panel)
    {
        // Just long enough for the scene's own index: a scene numbered 3 gets four entries, with
        // its panel in the last and null in the others.
        var manager = new CanvasMgr
        {
            canvasPanelAry = new Node?[(int)scene + 1],
            pMgr = PageManager.Template(hasTabs: scene == SceneLevel.InGame),
        };
        manager.canvasPanelAry[(int)scene] = panel.Fill();
        return new Node("UI").With(new Node("Canvas").Having(new Canvas(), manager).With(panel, manager.pMgr));
    }

    public static SceneLevel Get_Scene()
    {
        // Checked first because Enum.Parse throws on an unknown name; such a scene is logged and
        // treated as Logo.
        if (Enum.GetNames<SceneLevel>().Contains(Scene.Name))
        {
            return Set_Scene(Scene.Name);
        }

        Log.Error("<color=red>Error CanvasMgr()");
        return SceneLevel.Logo;
    }

    /// <summary>
    /// Only turns a name into its level and switches nothing; it throws if SceneLevel lacks the
    /// name.
    /// </summary>
    public static SceneLevel Set_Scene(string sName) => Enum.Parse<SceneLevel>(sName);

    public void Set_CanvasPanel(SceneLevel sLevel) => canvasPanelAry.ShowOnly((int)sLevel);

    public void PageManager_Init()
    {
        if (pMgr is null)
        {
            Log.Error("<color=red>PageManager Null</color>");
        }

        // Without a page manager the error is logged and waking carries on.
        pMgr?.SetActive(true);
    }

    public void ReSet_Scene()
    {
        sceneLevel = Get_Scene();
        Set_CanvasPanel(sceneLevel);
    }

    public void Goto_Logo() => Goto(SceneLevel.Logo);

    public void Goto_Title() => Goto(SceneLevel.Title);

    public void Goto_Intro() => Goto(SceneLevel.Intro);

    public void Goto_InGame() => Goto(SceneLevel.InGame);

    public void Goto_Rollback() => Goto(SceneLevel.Rollback);

    public void Goto_Reset() => Goto(SceneLevel.Reset);

    public void Goto_LoadNet() => Goto(SceneLevel.LoadNet);

    public void Goto_InRaid() => Goto(SceneLevel.InRaid);

    protected override void OnWake()
    {
        ReSet_Scene();
        PageManager_Init();
    }

    private void Goto(SceneLevel scene)
    {
        sceneLevel = scene;
        Scene.Load(scene.ToString());
    }
}
