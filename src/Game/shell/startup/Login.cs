namespace Tapward.Shell.Startup;

/// <summary>The title screen.</summary>
public sealed partial class Login : PageBase
{
    public const string ver = "ver 1.0.7 (175)";

    public Node uiTitle = null!;
    public Text txtVer = null!;
    public bool isClick_GameStart;
    public SpineUgui_SIE cha00 = null!;
    public SpineUgui_SIE cha01 = null!;
    public SpineUgui_SIE cha02 = null!;
    public Node CharPos = null!;
    public Skeleton skeletonAnimation = null!;

    public void Bt_GameStart()
    {
        if (isClick_GameStart)
        {
            return;
        }

        isClick_GameStart = true;
        Prefs.SetInt(BundleInit.FirstLaunchKey, 1);
        UserBundle.Set_GameStartTime();
        pageMgr.PageOpen<Game_Fade_Start>();
        After(Fade.Seconds, IntroBundle.Get_isShow() ? canMgr.Goto_InGame : canMgr.Goto_Intro);
        loadMgr.fireMgr.SetFirebase_Login();
        NaverBundle.Set_IsLogin(true);
        loadMgr.netMgr.NetServer_HeroRankList(HeroRankWeekType.Last);
        PlayButton();

        // Asked for again, as a large picture that has long waited unseen is let go.
        PrepareNextScene();
    }

    /// <summary>Has the scene that the start leads to decoded ahead: the prologue on a first play.</summary>
    public static void PrepareNextScene()
    {
        if (IntroBundle.Get_isShow())
        {
            InGameScene.Prepare();
        }
        else
        {
            Intro.Prepare();
        }
    }

    /// <summary>Signing in is automatic, so outside the editor this has nothing to do, and no button.</summary>
    public void Bt_GameServices()
    {
        if (Define.Get_IsEDITOR())
        {
            Bt_GameStart();
        }
    }

    public void Reset_Member() => isClick_GameStart = false;

    public void Force_SpineAni()
    {
        foreach (var (model, x, y) in new[] { (cha00, 0, 0), (cha01, 226, -15), (cha02, -115, -70) })
        {
            var figure = model.Node.Copy(CharPos).At(x, y);
            figure.MoveToBottom();
            figure.SetActive(true);
        }

        Run(TitleSequence());
    }

    protected override void OnStart()
    {
        Reset_Member();
        sMgr.Set_SoundKind(soundKind.BGM_Main);
        sMgr.Play_Back();
        txtVer.Value = ver;
        Force_SpineAni();
        loadMgr.tapjoyMgr.Tapjoy_Init_GetCrystalCheck();
    }

    private IEnumerable<Wait> TitleSequence()
    {
        uiTitle.SetActive(true);
        yield return Wait.Seconds(0.3f);
        uiTitle.MoveToTop();
        yield return Wait.Seconds(1);
        skeletonAnimation.Set("Idle", loop: true);
    }
}
