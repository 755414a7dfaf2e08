namespace Tapward.Shell.Startup;

/// <summary>Answers the back key in the game and raid scenes, and saves when the game is paused or closed.</summary>
public sealed class DeviceMgr : Component
{
    public PageManager pageMgr = null!;
    public GameUI_User? gUI_User;

    public static bool WasBackPressed => Input.WasPressed(Key.Escape) || (Input.WasPressed(Key.E) && !Input.IsTyping);

    public static Node Template() => new Node(nameof(DeviceMgr)).Having(new DeviceMgr());

    public static void SaveSet_Quit()
    {
        UserBundle.Add_PlayTime();
        AchieveBundle.SaveSet_Quit();
        GameDataManager.instance.SaveAll();
    }

    /// <summary>Credits the gold for the time away, if it is still waiting.</summary>
    public static void PayOfflineReward()
    {
        if (UserBundle.Get_IsReConnect())
        {
            Wallet.Credit(CoinKind.goldCoin, UserBundle.Get_ReConnectCoin());
            UserBundle.Set_IsReConnect(false);
            GameDataManager.instance.SaveAll();
        }
    }

    public void Connection()
    {
        ScenePaths.Connect(ref pageMgr, ScenePaths.PageManager, ScenePaths.Missing(nameof(pageMgr)));
        if (ScenePaths.IsIn(SceneLevel.InGame))
        {
            ScenePaths.Connect(ref gUI_User!, ScenePaths.UserHud, ScenePaths.Missing(nameof(GameUI_User)));
        }
    }

    public void Check_Escape()
    {
        if (!WasBackPressed || pageMgr?.Get_PageReady() != true)
        {
            return;
        }

        // A page on its way out counts as gone, so that nothing it does on the back key runs twice.
        var staying = pageMgr.StayingPages.ToList();
        if (staying.Count == 0 && Scene.Find<GameUI_Raid>(ScenePaths.RaidHud) is { } raid)
        {
            raid.Bt_Event_GiveUp();
        }
        else if (!pageMgr.Get_IsOpen_BotPop() && staying.Count == 0)
        {
            pageMgr.PageOpen<Pop_Check_Escape>(isLayered: false);
        }
        else if (!staying.Exists(page => page.TakeBackKey()))
        {
            CloseEverything();
        }
    }

    protected override void OnWake() => Connection();

    protected override void OnFrame() => Check_Escape();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveSet_Quit();
        }
    }

    protected override void OnQuit()
    {
        PayOfflineReward();
        SaveSet_Quit();
    }

    // Pages that something waits for run their own ending as they are switched off.
    private void CloseEverything()
    {
        if (ScenePaths.IsIn(SceneLevel.InGame))
        {
            PayOfflineReward();
        }

        pageMgr.PageCloseAll();
        pageMgr.BotCloseAll();
        pageMgr.botBtComponent?.Set_ToggleReset();
        gUI_User?.SetUI_Coin();
    }
}
