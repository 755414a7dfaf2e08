/*
 * Wipes the progress as the scene wakes and then opens the loading page with the reset caption.
 * OnWake connects the managers and calls Reset_Init; OnStart relies on both, as it needs pageMgr
 * and must not start loading before the wipe.
 */
namespace Tapward.Shell.Startup;

/// <summary>The scene that wipes the player's progress.</summary>
public sealed class Reset : Component
{
    public CanvasMgr canMgr = null!;
    public SoundMgr sMgr = null!;
    public PageManager pageMgr = null!;

    [Scene(nameof(SceneLevel.Reset))]
    public static Node[] Build() =>
        [CanvasMgr.Template(SceneLevel.Reset, Kit.Stack()), Kit.Part<Reset>(_ => new Node())];

    public static void Reset_Init() => BundleInit.Reset();

    public void Connection()
    {
        ScenePaths.ConnectCanvas(ref canMgr, ref pageMgr);
        ScenePaths.Connect(ref sMgr, ScenePaths.Sound, ScenePaths.Missing(nameof(sMgr)));
    }

    protected override void OnWake()
    {
        Connection();
        Reset_Init();
    }

    protected override void OnStart() => Page_Loading_Coroutine.Open(pageMgr, TextId.LoadingReset);
}
