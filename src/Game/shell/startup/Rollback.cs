namespace Tapward.Shell.Startup;

/// <summary>The scene that trades the current run for the next one.</summary>
public sealed class Rollback : Component
{
    public CanvasMgr canMgr = null!;
    public PageManager pageMgr = null!;

    [Scene(nameof(SceneLevel.Rollback))]
    public static Node[] Build() =>
        [CanvasMgr.Template(SceneLevel.Rollback, Kit.Stack()), Kit.Part<Rollback>(_ => new Node())];

    public static void Rollback_Init()
    {
        // Nothing saves on quitting in this scene, so the time played goes into the rollback's own save.
        UserBundle.Add_PlayTime();
        BundleInit.Rollback();
    }

    public void Connection() => ScenePaths.ConnectCanvas(ref canMgr, ref pageMgr);

    protected override void OnWake()
    {
        Connection();
        Rollback_Init();
    }

    protected override void OnStart() => Page_Loading_Coroutine.Open(pageMgr, TextId.LoadingRollback);
}
