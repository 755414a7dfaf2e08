namespace Tapward.Shell.Startup;

/// <summary>The title scene: a loading bar that brings the loader into being, and then the title screen.</summary>
public sealed class Title : Component
{
    public Node page_Loading_Title = null!;
    public bool isLoadMgrPF;
    public bool isLoginPF;
    public PageManager pageMgr = null!;

    [Scene(nameof(SceneLevel.Title))]
    public static Node[] Build() =>
        [CanvasMgr.Template(SceneLevel.Title, Kit.Part<Title>(_ => Kit.Block(Theme.Well)))];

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
        Resources.Instantiate(PathJ.LoadUI + nameof(Login), Node);
    }

    protected override void OnStart()
    {
        ScenePaths.Connect(ref pageMgr, ScenePaths.PageManager, ScenePaths.Missing(nameof(pageMgr)));
        Device.Init_Progress(Progress.per0, ready: false);
        page_Loading_Title = Resources.Instantiate(PathJ.LoadUI + nameof(Page_Loading_Title), Node);
        page_Loading_Title.Require<Page_Loading_Title>().Init_Load(EarlyText.Loading.Text(), "", this);
    }
}
