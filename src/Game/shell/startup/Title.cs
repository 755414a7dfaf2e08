namespace Tapward.Shell.Startup;

/// <summary>The title scene: a loading bar that brings the loader into being, and then the title screen.</summary>
public sealed class Title : Component
{
    public Node page_Loading_Title = null!;
    public bool isLoadMgrPF;
    public bool isLoginPF;
    public PageManager pageMgr = null!;

    private const string LoadingBar = PathJ.LoadUI + nameof(Page_Loading_Title);
    private const string TitleScreen = PathJ.LoadUI + nameof(Login);

    private bool isLoginPrepared;

    [Scene(nameof(SceneLevel.Title))]
    public static Node[] Build() =>
        [CanvasMgr.Template(SceneLevel.Title, Kit.Part<Title>(_ => Kit.Block(Theme.Well)))];

    /// <summary>The scene as its first frame shows it, with the loading bar.</summary>
    public static Node[] Preview() => [.. Build(), Resources.Load(LoadingBar)!.Build()];

    public void Create_LoadMgr()
    {
        isLoadMgrPF = true;
        Device.Set_Progress(Progress.per10);
        Resources.Instantiate(PathJ.LoadUI + nameof(LoadMgr)).Named(ScenePaths.Loader);
    }

    public void Show_Login()
    {
        isLoginPF = true;
        page_Loading_Title.SetActive(false);
        Pictures.Await(Resources.Instantiate(TitleScreen, Node));
    }

    protected override void OnWake() => Pictures.Await(Preview());

    protected override void OnStart()
    {
        ScenePaths.Connect(ref pageMgr, ScenePaths.PageManager, ScenePaths.Missing(nameof(pageMgr)));
        Device.Init_Progress(Progress.per0, ready: false);
        page_Loading_Title = Resources.Instantiate(LoadingBar, Node);
        page_Loading_Title.Require<Page_Loading_Title>().Init_Load(EarlyText.Loading.Text(), "", this);
    }

    // The title screen's words, the crew and the first fight come from the tables and the save, so the pictures of
    // the title screen and of the scene that its start leads to are asked for once the loader has those. The bar
    // still has seconds to run then, time enough to decode them.
    protected override void OnFrame()
    {
        if (!isLoginPrepared && Scene.Find<LoadMgr>(ScenePaths.Loader) is { isLoad: true })
        {
            isLoginPrepared = true;
            Pictures.Prepare(Resources.Load(TitleScreen)!.Build());
            Login.PrepareNextScene();
        }
    }
}
