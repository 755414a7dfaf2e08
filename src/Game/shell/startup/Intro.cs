namespace Tapward.Shell.Startup;

/// <summary>The scene of the prologue.</summary>
public sealed class Intro : Component
{
    public CanvasMgr canMgr = null!;
    public SoundMgr sMgr = null!;
    public PageManager pageMgr = null!;

    [Scene(nameof(SceneLevel.Intro))]
    public static Node[] Build() =>
        [CanvasMgr.Template(SceneLevel.Intro, Kit.Part<Intro>(_ => Kit.Block(Color.Black)))];

    /// <summary>Has the scene decoded ahead as its first frame shows it, with every picture of the prologue.</summary>
    public static void Prepare() => Pictures.Prepare(Preview());

    private static Node[] Preview() => [.. Build(), Resources.Load(PathJ.Page + nameof(Page_Prologue))!.Build()];

    protected override void OnWake()
    {
        ScenePaths.ConnectCanvas(ref canMgr, ref pageMgr);
        ScenePaths.Connect(ref sMgr, ScenePaths.Sound, ScenePaths.Missing(nameof(sMgr)));
        Pictures.Await(Preview());

        // The battle's pictures are decoded while the story is read.
        InGameScene.Prepare();
    }

    protected override void OnStart()
    {
        var lines = new Page_Prologue.OptionData { txtList = IntroBundle.Get_StringData() };
        pageMgr.PageOpen<Page_Prologue>(lines, isMask: false, isLayered: false);
        pageMgr.PageOpen(Game_Fade_End.AsPage, null, null, isMask: false, isLayered: true, isBtShow: false);
    }
}
