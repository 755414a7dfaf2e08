/*
 * Runs the start-up as a chain of steps, from sign-in through analytics, tables, template cache
 * and offerwall to the network. OnWake starts the sign-in, the offerwall login and the caching,
 * and OnFrame then handles one step a frame. AdvanceIf is the usual way on: it raises the progress
 * in Device and sets the next step. The chain follows the names in OnFrame, not the numbers of
 * LoadStep, where CheckCache is 10 and the later WaitOfferwall 9. On quitting it pays out crystals
 * not yet credited.
 */
namespace Tapward.Shell.Startup;

/// <summary>Lives for the whole process. It loads the game and holds the sound and the services.</summary>
public sealed class LoadMgr : Component
{
    /// <summary>How long the start waits for a service before it goes on without it.</summary>
    private const double PatienceSeconds = 5;

    public CanvasMgr canMgr = null!;
    public SoundMgr soundMgr = null!;
    public NetMgr netMgr = null!;
    public GpgsMgr gpgsMgr = new();
    public AdmobMgr admobMgr = new();
    public TapjoyMgr tapjoyMgr = new();
    public FirebaseMgr fireMgr = new();
    public bool isLoad;
    public LoadStep lStep;
    public bool isCache;
    public Template[] tempAry = [];

    private double wokeAt;
    /// <summary>
    /// Analytics gets a clock of its own, since it is called only after the sign-in step.
    /// </summary>
    private double analyticsCalledAt;

    [Prefab(PathJ.LoadUI)]
    public static Node Template() => Kit.Part<LoadMgr>(loader =>
    {
        loader.gpgsMgr.loadMgr = loader;
        (loader.admobMgr.tMgr, loader.admobMgr.fMgr) = (loader.tapjoyMgr, loader.fireMgr);
        return new Node().With(SoundMgr.Template().As(out loader.soundMgr), NetMgr.Template().As(out loader.netMgr))
            .Having(loader.gpgsMgr, loader.admobMgr, loader.tapjoyMgr, loader.fireMgr, new NoticeMgr());
    });

    public void Connection() =>
        ScenePaths.Connect(ref canMgr, ScenePaths.Canvas, "<color=red> Connection Error </color>canMgr");

    /// <summary>
    /// isLoad is set last: if anything before it throws out of here, Back_Table goes on waiting and
    /// OnQuit pays nothing.
    /// </summary>
    public void Load_Init()
    {
        BundleInit.Launch();
        soundMgr.Sound_Init();
        MathJ.Math_Init();
        ResJ.Res_Init();
        Log.Guard(gpgsMgr.Init_GoogleAchieve);
        isLoad = true;
    }

    public void Call_Cache()
    {
        tempAry = PageBundle.Get_TempAry();
        Run(CacheTemplates());
    }

    public void Call_Table()
    {
        // The step moves on first: a load that throws must not be tried again on every frame.
        lStep = LoadStep.BackTable;
        Load_Init();
    }

    public void Back_Table() => AdvanceIf(isLoad, Progress.per70, LoadStep.CheckCache);

    public void CheckChache() => AdvanceIf(isCache, Progress.per80, LoadStep.WaitOfferwall);

    /// <summary>
    /// The step goes to None first, which OnFrame ignores, so the chain starts the network once.
    /// </summary>
    public void Call_Finish()
    {
        AdvanceIf(true, Progress.per100, LoadStep.None);
        netMgr.NetServer_Init();
    }

    protected override void OnWake()
    {
        Connection();
        Node.KeepAcrossScenes = true;
        (lStep, wokeAt) = (LoadStep.WaitSignIn, Time.Unscaled);
        Log.Guard(gpgsMgr.GpgsMgr_Init);
        Log.Guard(tapjoyMgr.Tapjoy_Login);
        Call_Cache();
    }

    protected override void OnFrame()
    {
        switch (lStep)
        {
            case LoadStep.WaitSignIn:
                WaitForSignIn();
                break;
            case LoadStep.CallAnalytics:
                (lStep, analyticsCalledAt) = (LoadStep.WaitAnalytics, Time.Unscaled);
                fireMgr.Firebase_Init();
                break;
            case LoadStep.WaitAnalytics:
                var isAnalyticsSettled = fireMgr.Get_IsReady() || fireMgr.HasFailed || IsOverdue(analyticsCalledAt);
                AdvanceIf(isAnalyticsSettled, Progress.per40, LoadStep.CallTable);
                break;
            case LoadStep.CallTable:
                Call_Table();
                break;
            case LoadStep.BackTable:
                Back_Table();
                break;
            case LoadStep.CheckCache:
                CheckChache();
                break;
            case LoadStep.WaitOfferwall:
                // Counted from waking, when the login was called, so the earlier steps use up the
                // same five seconds: reached after 7, it passes at once.
                var isOfferwallSettled = tapjoyMgr.Get_IsReady() || tapjoyMgr.HasFailed || IsOverdue(wokeAt);
                AdvanceIf(isOfferwallSettled, Progress.per90, LoadStep.Finish);
                break;
            case LoadStep.Finish:
                Call_Finish();
                break;
        }
    }

    // Crystals from the services wait in memory only, so they are paid now, in whatever scene.
    protected override void OnQuit()
    {
        // A negative offerwall amount counts as nothing, so -3 and 10 pay 10.
        var crystals = Math.Max(0, tapjoyMgr.Get_TapjoyAmount()) + UserBundle.fireCrystalCoin;
        if (isLoad && crystals > 0)
        {
            // Both sources are emptied before the credit, so that the same crystals are not
            // counted again.
            tapjoyMgr.Reset_TapjoyEarned();
            UserBundle.fireCrystalCoin = 0;

            // Paying saves, which ends the time away.
            DeviceMgr.PayOfflineReward();
            Wallet.Credit(CoinKind.crystalCoin, crystals);
        }
    }

    private static bool IsOverdue(double since) => Time.Unscaled - since >= PatienceSeconds;

    /// <summary>
    /// Past the limit the start-up is finished as not signed in, but the step still moves on only
    /// when gpgsMgr reports ready.
    /// </summary>
    private void WaitForSignIn()
    {
        if (IsOverdue(wokeAt))
        {
            gpgsMgr.FinishStartUp(isSignedIn: false);
        }

        AdvanceIf(gpgsMgr.Get_IsReady(), Progress.per30, LoadStep.CallAnalytics);
    }

    /// <summary>
    /// Until the condition holds nothing changes, and OnFrame asks again on the next frame.
    /// </summary>
    private void AdvanceIf(bool isDone, Progress reached, LoadStep next)
    {
        if (isDone)
        {
            Device.Set_Progress(reached);
            lStep = next;
        }
    }

    /// <summary>
    /// One template is stored per frame, which spreads the work; the flag goes up after the last
    /// one, and CheckChache waits for it.
    /// </summary>
    private IEnumerable<Wait> CacheTemplates()
    {
        foreach (var template in tempAry)
        {
            PageBundle.cacheUI[template.Name] = template;
            yield return Wait.NextFrame;
        }

        isCache = true;
    }
}
