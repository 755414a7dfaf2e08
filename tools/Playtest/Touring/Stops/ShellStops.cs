/*
 * Covers what frames the game proper: launch, permission notice, prologue, story pages, save
 * notices, banners and general popups. The launch stops build a bare GameDriver, because InBattle
 * would already be past the screens they need, and the others start in battle and open pages
 * directly. Launches records film instead of single pictures, rolling until a condition holds and
 * naming the buttons to be pressed on the way. ShootAndLeave and the local Show clear one view
 * away before the next opens.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>The way from launch into the game, the story pages, the banners and the general popups.</summary>
public static class ShellStops
{
    [Stop]
    public static void Permission(Photographer photo)
    {
        // The guarded device is the host's only service here, and brings up the permission notice
        // at launch.
        using var game = new GameDriver(host => host with { Services = [new GuardedDevice()] });
        photo.ShootAfter(game, "asked", 1);
        photo.ClickAndShoot(game, "Bt_RquestNotice_Close", "refused");
    }

    [Stop]
    public static void FirstLaunch(Photographer photo)
    {
        using var game = new GameDriver();
        photo.ShootAfter(game, "emblem", 0.7);
        photo.ShootAfter(game, "notice", 1.2);
        photo.ShootAfter(game, "loading", 4);
        game.ReachTitle();
        photo.ShootAfter(game, "title", 1.5);
        game.Click("Bt_GameStart");
        photo.ShootAfter(game, "leaving");
        // Gives the change from the title screen to the prologue time to finish before its first
        // page is shot.
        game.Wait(1.7);
        // One picture and one click for each string of the intro data. The half second lets the
        // next page come in, since Shoot follows without a delay of its own.
        for (var page = 0; page < IntroBundle.Get_StringData().Count; page++)
        {
            photo.Shoot($"prologue{page}");
            game.Click("Bt_Event_Next");
            game.Wait(0.5);
        }
    }

    // The window from launch: to the permission notice of a device that asks, and on a new data folder through the
    // title screen, every page of the prologue and the first tutorial until the first pack stands; then once more,
    // from the title screen and the reward for the time away straight into the battle.
    [Stop]
    public static void Launches(Photographer photo)
    {
        // Declared before the games, so it is disposed after them and stays open for the three
        // takes.
        using var film = photo.Film();
        // The block disposes this game before the next one is launched.
        using (var asking = new GameDriver(host => film.Wire(host with { Services = [new GuardedDevice()] })))
        {
            film.Roll(asking, "asking", () => asking.IsShown("Notice"));
        }

        using var game = new GameDriver(film.Wire);
        film.Roll(game, "first", () => GameMgr.IsPackReady, FirstPlay());
        // The same driver starts again on the data the first run left, so the second list of
        // buttons has no prologue or tutorial in it.
        game.Relaunch();
        film.Roll(
            game,
            "second",
            () => GameMgr.IsPackReady,
            nameof(Login.Bt_GameStart),
            nameof(Page_ReConnect.Bt_Event_GetReconnectCoin));
    }

    // The prologue's length is known once the title screen has loaded the tables.
    private static IEnumerable<string> FirstPlay()
    {
        yield return nameof(Login.Bt_GameStart);
        // As an iterator, this reads the table only when the second name is asked for. A list
        // built up front would read it when FirstPlay() is passed to Roll, before the title screen
        // is reached.
        foreach (var _ in IntroBundle.Get_StringData())
        {
            yield return nameof(Page_Prologue.Bt_Event_Next);
        }

        yield return $"{nameof(Page_Tutorial)}/{nameof(Page_Tutorial.Bt_Event_Skip)}";
    }

    [Stop]
    public static void Story(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.Wait(2);
        // Marks the tutorial steps as not yet shown, so that TryOpen has something to open.
        TutorialBundle.Get_TutorialData().ForEach(step => step.isShow = false);
        Page_Tutorial.TryOpen(game.Pages, TutorialType.IntroAfter);
        ShootAndLeave(game, photo, "tutorial");

        ScenarioBundle.Init_ScenarioData();
        // Each pair gives a first line and a picture name: (4, "hero") opens the scenario with
        // startIdx 4 and endIdx 5.
        foreach (var (line, view) in new[] { (4, "hero"), (7, "dragon"), (14, "imp"), (2, "chapter") })
        {
            game.Pages.PageOpen<Page_Scenario>(new Page_Scenario.OptionData { startIdx = line, endIdx = line + 1 });
            ShootAndLeave(game, photo, view);
        }
    }

    [Stop]
    public static void SaveNotices(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.Wait(2);
        foreach (var (notice, view) in new[]
        {
            (SaveNotice.BackupUsed, "backup"), (SaveNotice.StartedAnew, "anew"), (SaveNotice.WriteFailed, "failed"),
        })
        {
            // Queued by hand, without a real save fault; the game then shows it as a message,
            // which is dismissed before the next is queued.
            GameDataManager.instance.userSaveData.Notices.Enqueue(notice);
            photo.ShootAfter(game, view);
            game.Click("Pop_Message/Ok");
        }

        // This one names real files, so the key goes for real.
        game.Relaunch();
        // Must happen between the relaunch and the title, so that the key is missing when the save
        // is loaded on the way there. The load error is allowed for the same reason.
        File.Delete(Path.Combine(game.DataDir, SaveCipher.KeyFileName));
        game.AllowError("Load Failed");
        game.ReachTitle();
        photo.ShootAfter(game, "key");
    }

    [Stop]
    public static void Banners(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.Wait(2);
        Show<Game_StageStart>("stage", new Game_StageStart.OptionData { stage = 128 });
        var pack = TextId.SpeakerDragon.Text();
        Show<Game_BossStart>("boss", new Game_BossStart.OptionData { bossAbout = pack, bossHp = 15e5 });
        // Opened without a shot of its own, so it shares the picture with the banner opened next.
        // The toast below does the same with the lost banner.
        game.Pages.PageOpen<Game_Notice>(new Game_Notice.OptionData { toastKind = ToastKind.HighStage });
        Show<Game_BossTrue>("won", new Game_BossTrue.OptionData { closeTime = 2 });
        game.Pages.PageOpen<Game_Toast>(new Game_Toast.OptionData { notice = TextId.ProfileIsLocal.Text() });
        Show<Game_BossFalse>("lost", new Game_BossFalse.OptionData { closeTime = 2 });

        void Show<T>(string view, object option) where T : PageBase
        {
            game.Pages.PageOpen<T>(option);
            photo.ShootAfter(game, view, 0.9);
            // Together with the 0.9 before the shot this makes 2.5, longer than the closeTime of 2
            // given to two of the banners, so they are gone before the next opens.
            game.Wait(1.6);
        }
    }

    [Stop]
    public static void Popups(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        var loader = game.Get<LoadMgr>();
        game.Wait(2);
        game.Back();
        ShootAndLeave(game, photo, "quit");

        // A folder where the temporary file belongs fails the question's own save.
        var obstacle = Directory.CreateDirectory(GameDataManager.instance.userSaveData.getPath + ".tmp");
        game.AllowError("Save Failed");
        game.Back();
        game.Wait(0.5);
        game.Click("Pop_Message/Ok");
        ShootAndLeave(game, photo, "quit-unsaved");
        obstacle.Delete();
        loader.gpgsMgr.GoogleReport_Achievement(GoogleAchieveKind.KuroLv, 120);
        loader.gpgsMgr.GoogleShow_AchievementsUI();
        ShootAndLeave(game, photo, "trophies");
        loader.gpgsMgr.GoogleShow_LeaderboardUI();
        ShootAndLeave(game, photo, "scores");
        loader.tapjoyMgr.Tapjoy_Init();
        loader.tapjoyMgr.Event_ShowOfferWall();
        ShootAndLeave(game, photo, "offers");
        game.Pages.PageOpen<Pop_Check_Reset>();
        ShootAndLeave(game, photo, "reset");
        game.Get<CanvasMgr>().Goto_Rollback();
        photo.ShootAfter(game, "rollback", 3);
        // The rollback passes through another scene, so the reset waits until the game scene is
        // back.
        game.WaitUntil(() => Scene.Name == nameof(SceneLevel.InGame));
        game.Get<CanvasMgr>().Goto_Reset();
        photo.ShootAfter(game, "resetting", 2);
    }

    /// <summary>
    /// Shoots a view and goes back one step, leaving the screen beneath ready for the caller's next
    /// view.
    /// </summary>
    private static void ShootAndLeave(GameDriver game, Photographer photo, string view)
    {
        photo.ShootAfter(game, view);
        game.Back();
    }
}
