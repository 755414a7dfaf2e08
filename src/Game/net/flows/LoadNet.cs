namespace Tapward.Net;

/// <summary>The cloud-load scene: downloads the stored copy and rebuilds the game under a loading bar.</summary>
public sealed class LoadNet : Component
{
    public bool isSetData;
    public PageManager pageMgr = null!;
    public NetMgr netMgr = null!;

    [Scene(nameof(SceneLevel.LoadNet))]
    public static Node[] Build() =>
    [
        CanvasMgr.Template(SceneLevel.LoadNet, Kit.Block(Theme.Well)),
        new Node(nameof(LoadNet)).Having(new LoadNet()),
    ];

    public void Connection()
    {
        ScenePaths.Connect(ref pageMgr, ScenePaths.PageManager, ScenePaths.Missing(nameof(pageMgr)));
        ScenePaths.Connect(ref netMgr, NetMgr.ScenePath, ScenePaths.Missing(nameof(netMgr)));
    }

    // The rebuild follows in the frame of the reply, so no bundle ever works on a record that it was not built from.
    public void Net_Init() => netMgr.NetServer_RequestGameLoad().Then(_ => SetData());

    /// <summary>Also runs after a failure, on the progress that the player had.</summary>
    public void SetData()
    {
        Device.Set_Progress(Progress.per10);
        GameDataManager.instance.SaveAll();
        Device.Set_Progress(Progress.per20);
        BundleInit.Run(isIntroSeen: true, percent => Device.Set_Progress((Progress)(percent / 10)));
        isSetData = true;
    }

    protected override void OnStart()
    {
        Connection();
        Device.Init_Progress(Progress.per0, false);
        Net_Init();
        pageMgr.PageOpen<Page_Loading_useProgress>(
            new Page_Loading_useProgress.OptionData
            {
                kind = TextId.CloudLoading.Text(),
                notice = LoadingBundle.Get_LoadingText(),
            },
            isLayered: false);
    }
}
